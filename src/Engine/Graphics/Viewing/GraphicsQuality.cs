namespace ScrapPress.Engine;

/// <summary>How much drawing may cost. A change shows in the next frame.</summary>
public static class GraphicsQuality
{
    public const int Low = 0;
    public const int High = 1;

    public static int Level { get; set; } = High;

    public static bool Shadows => Level >= High;

    public static bool SmoothEdges => Level >= High;
}
