using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>The colours that a press is painted in, as 0xRRGGBB. Keep them quieter than a vehicle's.</summary>
/// <param name="Frame">Pillars, rails and legs.</param>
/// <param name="Rams">Cylinders, the travelling bridge and whatever is bolted on.</param>
/// <param name="Deck">The floor around the doors.</param>
/// <param name="Warning">The light bands of the hazard stripes.</param>
/// <param name="Stripe">Their dark bands.</param>
public sealed record Livery(int Frame, int Rams, int Deck, int Warning = 0xF2BE2E, int Stripe = 0x2A2C33)
{
    internal Paint FramePaint => Paint.Satin(Frame);

    internal Paint RamPaint => Paint.Glossy(Rams);

    internal Paint DeckPaint => Paint.Matte(Deck);

    internal Paint WarningPaint => Paint.Satin(Warning);

    /// <summary>A block in slanting hazard stripes.</summary>
    internal Model Hazard(float width, float height, float depth, float slant = 1f) =>
        Shape.Box(width, height, depth, WarningPaint, bevel: 0.04f)
            .Striped(new Vector3(slant, 1f, 0f), 0.3f, Paint.Satin(Stripe));
}
