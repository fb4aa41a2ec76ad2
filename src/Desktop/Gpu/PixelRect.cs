namespace ScrapPress.Desktop;

/// <summary>Whole pixels of a drawing target, counted from its bottom left.</summary>
internal readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>A rectangle of the same size at the origin.</summary>
    public PixelRect AtOrigin => new(0, 0, Width, Height);

    /// <summary>The largest 9:16 view in the middle of a window.</summary>
    public static PixelRect Letterbox(int windowWidth, int windowHeight)
    {
        int height = Math.Max(16, Math.Min(windowHeight, (windowWidth * 16 + 4) / 9));
        int width = (height * 9 + 8) / 16;
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public static PixelRect Between(Vector2 min, Vector2 max)
    {
        (min, max) = (Vector2.Round(min), Vector2.Round(max));
        return new PixelRect((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    // The generated one would print AtOrigin, and its AtOrigin, without end.
    public override string ToString() => $"{Width}x{Height} at ({X}, {Y})";

    public PixelRect Intersect(PixelRect other)
    {
        int x = Math.Max(X, other.X), y = Math.Max(Y, other.Y);
        int right = Math.Min(X + Width, other.X + other.Width), top = Math.Min(Y + Height, other.Y + other.Height);
        return new PixelRect(x, y, Math.Max(0, right - x), Math.Max(0, top - y));
    }
}
