namespace ScrapPress.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds its light: sparks, flames and glows.</summary>
    Additive,
}
