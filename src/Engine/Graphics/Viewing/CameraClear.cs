namespace ScrapPress.Engine;

/// <summary>What a camera starts its picture from.</summary>
public enum CameraClear
{
    /// <summary>The atmosphere's sky, or the background colour when there is none.</summary>
    Sky,

    Color,

    /// <summary>Draws over the picture of the cameras before it.</summary>
    Depth,

    /// <summary>Draws into the picture of the cameras before it, hidden by what they drew nearer.</summary>
    Nothing,
}
