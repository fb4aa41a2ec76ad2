namespace ScrapPress.Engine;

/// <summary>How a canvas takes the pointer.</summary>
public enum CanvasMode
{
    /// <summary>Through the scene's event system, while that is on.</summary>
    Game,

    /// <summary>Above the game, taking all input while it is active, even when the game is suspended.</summary>
    Modal,

    /// <summary>Above the game, taking only presses on its own graphics.</summary>
    Floating,
}
