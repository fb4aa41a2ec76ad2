using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The paints that only vehicles use.</summary>
public static class Finishes
{
    /// <summary>Takes the colour that each vehicle draws from its palette.</summary>
    public static readonly Paint Coat = new(Color.White, 0.75f, Metallic: 0.06f) { IsTinted = true };

    /// <summary>The inner metal that a lost door, lid or wheel lays bare.</summary>
    public static readonly Paint Undercoat = Coat.Darker(0.45f) with { Gloss = 0.4f };

    public static readonly Paint Interior = Paint.Satin(0x3C4660);
    public static readonly Paint Shadow = Paint.Matte(0x1B1D26);
    public static readonly Paint Trim = Paint.Satin(0x39404E);
    public static readonly Paint Cream = Paint.Glossy(0xFFF6E0);
    public static readonly Paint Silver = Paint.Glossy(0xDDE4EC);
    public static readonly Paint Gold = new(Color.Hex(0xFFC83D), 1f, 0.1f, 0.5f);
    public static readonly Paint Leather = Paint.Satin(0xE8B97A);
    public static readonly Paint BlueLamp = Paint.Glow(0x2E8BFF);
    public static readonly Paint Pane = new(Color.Hex(0x5EC4F5), 1f, 0.25f, 0.15f);
    public static readonly Paint Glint = Pane.Lighter(0.6f);
}
