namespace ScrapPress.Engine;

/// <summary>How a surface is drawn. Renderers share materials: change a <see cref="Copy"/> to affect one.</summary>
public sealed partial class Material(string name = "")
{
    public const string StandardShader = "Standard";

    /// <summary>The <see cref="Queue"/> of a material that is drawn when its blending suggests.</summary>
    public const int AutomaticQueue = -1;

    /// <summary>Shows a mesh's own colours and finishes.</summary>
    public static Material Default { get; } = new("Default");

    public string Name { get; set; } = name;

    public string ShaderName { get; set; } = StandardShader;

    /// <summary>Multiplies the vertex colours as far as their <see cref="Finish.Tint"/> says.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Blend Blend { get; set; }

    public bool Unlit { get; set; }

    public bool IgnoresFog { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Added to the gloss of each vertex.</summary>
    public float Gloss { get; set; }

    /// <summary>Added to the emission of each vertex.</summary>
    public float Emission { get; set; }

    /// <summary>Among see-through surfaces a higher queue is drawn later; the automatic one is 3000.</summary>
    public int Queue { get; set; } = AutomaticQueue;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.floats = floats is null ? null : new(floats);
        copy.colors = colors is null ? null : new(colors);
        copy.textures = textures is null ? null : new(textures);
        copy.tags = tags is null ? null : new(tags);
        copy.keywords = keywords is null ? null : [.. keywords];
        return copy;
    }
}
