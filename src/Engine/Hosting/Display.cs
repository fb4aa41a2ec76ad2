namespace ScrapPress.Engine;

/// <summary>The portrait view that the game fills, in real pixels. The host letterboxes it in its window.</summary>
public static class Display
{
    // The view stands for a phone's screen of this width, whatever its size in pixels.
    private const float WidthInInches = 2.7f;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Width / WidthInInches;

    /// <summary>
    /// How many frames the picture on screen trails the engine's state by: 1 for a host that shows each frame only
    /// after it has worked out the next, so that the two overlap.
    /// </summary>
    public static int Lag { get; set; }

    /// <summary>The part that no notch or rounded corner hides: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>A window does not turn, so the wish is only recorded in the journal.</summary>
    public static void AllowAllOrientations() => Journal.Record("screen", "allowAllOrientations");
}
