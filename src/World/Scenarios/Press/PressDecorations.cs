using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.PressMeasures;

namespace ScrapPress.World.Scenarios;

/// <summary>What power upgrades bolt onto a press, in the order in which it appears.</summary>
internal sealed class PressDecorations(Livery livery)
{
    private static readonly Paint Gold = Paint.Metal(0xFFC83D);

    /// <summary>Each is a model and the place, on the frame, that it pops out from.</summary>
    public (Model Model, Vector3 Place)[] OnFrame =>
    [
        (Fittings.Beacon(Paints.AmberLamp), new(-PillarX, RailHeight + 0.1f, -0.85f)),
        (Fittings.Beacon(Paints.AmberLamp), new(PillarX, RailHeight + 0.1f, -0.85f)),
        (Bottles(Paint.Satin(0xB56A5C)), new(-2.3f, 0f, 4.2f)),
        (Bottles(Paint.Satin(0x6C90B0)), new(2.3f, 0f, 4.2f)),
        (Console, new(-4.3f, 0f, -2.9f)),
        (Engine, new(4.25f, 0f, -2.8f)),
    ];

    /// <summary>Placed on the bridge, whose beam's top is y = 0.</summary>
    public (Model Model, Vector3 Place)[] OnBridge =>
    [
        (Fittings.Floodlight, new(-3.7f, 0f, -0.2f)),
        (Fittings.Floodlight, new(3.7f, 0f, -0.2f)),
        (Tank, new(-2.35f, 0f, 0.1f)),
        (Fittings.Exhaust.Row(3, Vector3.UnitX * 0.55f), new(2.35f, 0f, 0.1f)),
        (Crown, new(0f, 1.75f, 0f)),
    ];

    /// <summary>Placed on the right-hand plate, whose face is x = 0; the other plate mirrors them.</summary>
    public (Model Model, Vector3 Place)[] OnSidePlate =>
    [
        (Shape.Cone(0.17f, 0.45f, Paints.Chrome, sides: 6).OnGround().Row(5, Vector3.UnitZ * 0.6f),
            new(PlateThickness / 2f, SidePlateHeight, 0f)),
        (Shape.Box(PlateThickness, 0.3f, 0.16f, Gold).Row(3, Vector3.UnitY * 1.3f),
            new(PlateThickness / 2f + 0.02f, RamHeight, -Stage.PlateHalfDepth - 0.05f)),
    ];

    private static Model Crown =>
        Shape.Extrude(Outline.Star(5, 0.75f, 0.34f), 0.22f, Gold, 0.05f).At(0f, 0.7f, 0f);

    private Model Console =>
        Shape.Taper(0.9f, 0.9f, 0.7f, 0.9f, 0.35f, livery.RamPaint).OnGround()
        + Model.Of(new[] { 0x5CE06A, 0xFFC83D, 0xFF5040 }.Select((color, i) =>
            Shape.Dome(0.09f, Paint.Glow(color), sides: 6).At((i - 1) * 0.26f, 0.9f, 0f)))
        + Fittings.Gauge.Scaled(0.8f).TurnedX(11f).At(0f, 0.48f, -0.3f);

    private Model Engine =>
        Shape.Box(1.2f, 0.6f, 0.8f, livery.RamPaint).OnGround()
        + Shape.Cylinder(0.12f, 0.35f, Paints.Chrome, sides: 6, bevel: 0f).Row(4, Vector3.UnitX * 0.28f)
            .At(0f, 0.75f, 0f)
        + Fittings.Valve.Scaled(0.8f).At(0f, 0.32f, -0.46f);

    private static Model Tank =>
        (Fittings.Bottle(0.42f, 1.7f, Paint.Glossy(0xE9E4D8)).AlongX().At(-0.85f, 0.55f, 0f)
            + Shape.Box(0.2f, 0.3f, 0.7f, Paints.Iron, 0f).OnGround().Row(2, Vector3.UnitX)).TurnedY(180f);

    private static Model Bottles(Paint paint) => Fittings.Bottle(0.27f, 1.5f, paint).Row(2, Vector3.UnitX * 0.6f);
}
