/*
 * Works out hue, saturation and value once, in the constructor, and has ColorHelper name the
 * result, so the read-only fields stay in step.
 */
namespace Utils;

/// <summary>A colour with its hue, saturation and value (each 0 to 1) and its everyday name.</summary>
public sealed class ColorHSV
{
    public readonly ColorEnumType colorType;
    public readonly Color RGB;
    public readonly float H;
    public readonly float S;
    public readonly float V;

    public ColorHSV()
        : this(Color.White)
    {
    }

    public ColorHSV(Color c)
    {
        RGB = c;
        V = MathF.Max(c.R, MathF.Max(c.G, c.B));
        float spread = V - MathF.Min(c.R, MathF.Min(c.G, c.B));
        // Greys have no spread; they keep H and S at 0 and skip both divisions.
        if (spread > 0)
        {
            float sixths = V == c.R ? (c.G - c.B) / spread
                : V == c.G ? 2 + (c.B - c.R) / spread
                : 4 + (c.R - c.G) / spread;
            // Reds that lean to blue come out negative and wrap: (1, 0, 0.5) gives -0.5 sixths, so
            // about 0.917, or 330 degrees.
            H = Maths.Repeat(sixths / 6, 1);
            S = spread / V;
        }

        colorType = ColorHelper.Classify(H, S, V);
    }
}
