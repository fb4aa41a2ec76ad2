/*
 * Fixed colours and surface values for shared materials, mostly built through Paint's presets.
 */
namespace ScrapPress.World.Modelling;

/// <summary>The finishes that the whole world shares.</summary>
public static class Paints
{
    /// <summary>
    /// Chrome, Rubber and Glass call the constructor because no preset has their values; Rubber's
    /// gloss of 0.15, for example, lies between Matte's 0.05 and Satin's 0.35. IsTinted stays false
    /// throughout, so Finish passes 0 for the tint.
    /// </summary>
    public static readonly Paint Chrome = new(Color.Hex(0xDCE6F0), 1f, Metallic: 0.8f);
    public static readonly Paint Steel = Paint.Metal(0x8E9BAB);
    public static readonly Paint Iron = Paint.Satin(0x454D5C);
    public static readonly Paint Rubber = new(Color.Hex(0x2A2D36), 0.15f);
    public static readonly Paint Glass = new(Color.Hex(0x8FDBFF), 1f, 0.15f);
    public static readonly Paint Wood = Paint.Matte(0xC98B4B);
    public static readonly Paint Rust = Paint.Matte(0xA9562F);
    public static readonly Paint White = Paint.Glossy(0xF7F7F2);
    public static readonly Paint Black = Paint.Satin(0x22252E);
    public static readonly Paint Hazard = Paint.Satin(0xFFC61A);
    public static readonly Paint Lamp = Paint.Glow(0xFFF4C2);
    public static readonly Paint RedLamp = Paint.Glow(0xFF3B30);
    public static readonly Paint AmberLamp = Paint.Glow(0xFFA51F);
}
