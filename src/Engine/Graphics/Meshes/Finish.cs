namespace ScrapPress.Engine;

/// <summary>How a vertex takes the light, so that one mesh can hold paint, glass, chrome and lamps.</summary>
/// <param name="Gloss">Strength of the highlight and of the sky's sheen, 0 to 1.</param>
/// <param name="Metal">How far the surface mirrors its surroundings, 0 to 1.</param>
/// <param name="Emission">How far the colour ignores light and shadow, 0 to 1.</param>
/// <param name="Tint">How far the material's colour multiplies the vertex colour, 0 to 1.</param>
public readonly record struct Finish(float Gloss = 0f, float Metal = 0f, float Emission = 0f, float Tint = 1f)
{
    public static Finish Matte => new(Gloss: 0f);
    public static Finish Plastic => new(Gloss: 0.35f);
    public static Finish Paint => new(Gloss: 0.7f, Metal: 0.08f);
    public static Finish Glass => new(Gloss: 1f, Metal: 0.45f, Tint: 0f);
    public static Finish Chrome => new(Gloss: 1f, Metal: 0.85f, Tint: 0f);
    public static Finish Lamp => new(Gloss: 0.3f, Emission: 1f, Tint: 0f);
}
