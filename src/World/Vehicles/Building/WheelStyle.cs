using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The look of a wheel and its arch. The width is a multiple of the radius.</summary>
public sealed record WheelStyle(Paint Rim, Paint Cap, Paint Arch, float Width = 0.75f, bool HasLugs = false)
{
    public static readonly WheelStyle Alloy = new(Paint.Glossy(0xDDE4EC), Paints.Steel, Finishes.Coat.Darker(0.12f));
    public static readonly WheelStyle Plain = new(Paints.White, Paints.Chrome, Finishes.Trim);
    public static readonly WheelStyle Classic = new(Paint.Glossy(0xFFF3D6), Finishes.Coat, Finishes.Coat.Darker(0.12f));
    public static readonly WheelStyle Rugged = new(Paint.Glossy(0xDDE4EC), Paints.Iron, Finishes.Trim, HasLugs: true);
}
