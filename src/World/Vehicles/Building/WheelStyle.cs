using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>The look of a wheel and its arch. The width is a multiple of the radius.</summary>
public sealed record WheelStyle(Paint Rim, Paint Cap, float Width = 0.75f, bool HasLugs = false)
{
    public static readonly WheelStyle Alloy = new(Finishes.Silver, Paints.Steel);
    public static readonly WheelStyle Classic = new(Finishes.Cream, Finishes.Coat);
    public static readonly WheelStyle Plain = new(Paints.White, Paints.Chrome) { Arch = Finishes.Trim };
    public static readonly WheelStyle Rugged = Plain with { Rim = Finishes.Silver, Cap = Paints.Iron, HasLugs = true };

    public Paint Arch { get; init; } = Finishes.Coat.Darker(0.12f);
}
