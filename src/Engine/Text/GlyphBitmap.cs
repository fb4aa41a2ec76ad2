namespace ScrapPress.Engine;

/// <summary>A glyph's coverage, top row first; Left and Top are measured from the pen, y down.</summary>
internal sealed record GlyphBitmap(int Left, int Top, int Width, int Height)
{
    /// <summary>Columns to a screen pixel: with two, a glyph stays sharp when it starts between pixels.</summary>
    public const int Oversampling = 2;

    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The glyph grown by a radius in screen pixels, which its empty border must exceed.</summary>
    public GlyphBitmap Grown(float radius)
    {
        var grown = new GlyphBitmap(Left, Top, Width, Height);
        int reachY = (int)MathF.Ceiling(radius), reachX = reachY * Oversampling;
        for (int dy = -reachY; dy <= reachY; dy++)
        {
            for (int dx = -reachX; dx <= reachX; dx++)
            {
                float distance = new Vector2((float)dx / Oversampling, dy).Length();
                int weight = (int)(256f * Maths.Clamp01(radius + 1f - distance));
                if (weight > 0)
                {
                    StampOnto(grown.Coverage, dy * Width + dx, weight);
                }
            }
        }

        return grown;
    }

    private void StampOnto(byte[] target, int shift, int weight)
    {
        int end = Math.Min(Coverage.Length, Coverage.Length - shift);
        for (int i = Math.Max(0, -shift); i < end; i++)
        {
            target[i + shift] = (byte)Math.Max(target[i + shift], Coverage[i] * weight >> 8);
        }
    }
}
