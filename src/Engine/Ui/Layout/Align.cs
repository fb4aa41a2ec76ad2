namespace ScrapPress.Engine;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class AlignExtensions
{
    /// <summary>The place as shares of the width and height, from the bottom left.</summary>
    public static Vector2 ToShares(this Align align) => new((int)align % 3 / 2f, 1f - (int)align / 3 / 2f);
}
