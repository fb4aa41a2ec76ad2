namespace ScrapPress.Engine;

/// <summary>What a figure is filled with: a colour, or a gradient across the figure's bounds.</summary>
public readonly record struct Brush(Color From, Color To, bool IsRadial = false)
{
    public static implicit operator Brush(Color color) => new(color, color);

    public static Brush Vertical(Color top, Color bottom) => new(top, bottom);

    public static Brush Radial(Color centre, Color rim) => new(centre, rim, IsRadial: true);

    /// <summary>The colour at a point given as shares of the bounds.</summary>
    internal Vector4 At(Vector2 shares) => Vector4.Lerp(
        From.ToVector(), To.ToVector(), Math.Clamp(IsRadial ? (shares * 2f - Vector2.One).Length() : shares.Y, 0f, 1f));
}
