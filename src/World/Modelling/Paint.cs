namespace ScrapPress.World.Modelling;

/// <summary>A face's colour, and how shiny, glowing and metallic it is (each 0 to 1).</summary>
public readonly record struct Paint(Color Color, float Gloss = 0f, float Emission = 0f, float Metallic = 0f)
{
    /// <summary>The colour is a shade of the material's colour, so that one mesh can be resprayed.</summary>
    public bool IsTinted { get; init; }

    public Finish Finish => new(Gloss, Metallic, Emission, IsTinted ? 1f : 0f);

    public static Paint Matte(Color color) => new(color, 0.05f);

    public static Paint Satin(Color color) => new(color, 0.35f);

    public static Paint Glossy(Color color) => new(color, 0.75f);

    public static Paint Metal(Color color) => new(color, 0.6f, Metallic: 0.5f);

    public static Paint Glow(Color color) => new(color, 0.3f, 1f);

    public static Paint Matte(int rgb) => Matte(Color.Hex(rgb));

    public static Paint Satin(int rgb) => Satin(Color.Hex(rgb));

    public static Paint Glossy(int rgb) => Glossy(Color.Hex(rgb));

    public static Paint Metal(int rgb) => Metal(Color.Hex(rgb));

    public static Paint Glow(int rgb) => Glow(Color.Hex(rgb));

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
