/*
 * Makes the parts that give single designs their character, such as signs, rocket pieces and fins,
 * along with the lift frame. Where a part's origin lies depends on how it is fitted: roof pieces
 * stand on y = 0, wall pieces reach from z = 0 towards negative z, and jet pieces run along x.
 * Parts build on one another, as Booster does on Nozzle, Canard on Fin and StopSign on Badge, so a
 * change to one shows in the other.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

public static partial class Props
{
    /// <summary>
    /// The notch at (0, 0.23) makes this outline concave. It suits Badge, which extrudes it, but
    /// not Markings.Patch, which expects a convex one.
    /// </summary>
    public static Outline Heart => Outline.Of(
        (0f, -0.42f), (0.42f, 0f), (0.47f, 0.2f), (0.36f, 0.37f), (0.17f, 0.39f), (0f, 0.23f),
        (-0.17f, 0.39f), (-0.36f, 0.37f), (-0.47f, 0.2f), (-0.42f, 0f));

    /// <summary>
    /// MirroredX applies to the ring alone and turns it into two loops; the tilt then leans the
    /// whole key back.
    /// </summary>
    public static Part WindUpKey => new("Wind-up key", Stuff.Tin, (
        Shape.Cylinder(0.07f, 0.6f, Finishes.Gold, 6, 0f).At(0f, 0.2f, 0f)
        + Shape.Torus(0.19f, 0.07f, Finishes.Gold, 9).AlongZ().At(0.22f, 0.58f, 0f).MirroredX()).TurnedZ(52f));

    /// <summary>
    /// It spans z from -0.22 to 0.04, so 0.04 is buried in the wall and no gap shows.
    /// </summary>
    public static Part Counter =>
        new("Counter", Stuff.Wood, Shape.Box(1.9f, 0.08f, 0.26f, Paints.Wood).At(0f, 0f, -0.09f));

    public static Part RoofVent => new("Roof vent", Stuff.Plastic,
        Shape.Taper(0.8f, 0.14f, 0.8f, 0.66f, 0.66f, Paint.Satin(0xB9C4D0), 0.04f).OnGround());

    /// <summary>
    /// The layers step outwards: the badge ends at z = -0.09, the red face is at -0.105 and the bar
    /// at -0.12. The 0.015 gaps keep the flat faces from coinciding. Red at 0.26 on white at 0.31
    /// leaves the rim.
    /// </summary>
    public static Part StopSign => new("Stop sign", Stuff.Tin,
        Badge(Outline.Circle(0.31f, 8), Paints.White).Model
        + Shape.Flat(Outline.Circle(0.26f, 8), Paint.Glossy(0xF0241C)).At(0f, 0f, -0.105f)
        + Shape.Flat(Outline.Rect(0.32f, 0.09f), Paints.White).At(0f, 0f, -0.12f));

    /// <summary>
    /// The upper block is 0.26 high around 0.24, so it starts at 0.11, inside the 0.12 base, and
    /// the top comes to 0.37. The fire engine's ladder height depends on that top.
    /// </summary>
    public static Part Turntable => new("Turntable", Stuff.Metal,
        Shape.Cylinder(0.52f, 0.12f, Paints.Iron, 10, 0f).OnGround()
        + Shape.Taper(0.7f, 0.26f, 0.6f, 0.45f, 0.6f, Paints.Hazard).At(0f, 0.24f, 0f));

    /// <summary>
    /// The profile begins at radius 0 on the origin, so the gem balances on its point.
    /// </summary>
    public static Part Gem => new("Gem", Stuff.Lamp,
        Shape.Lathe(Finishes.Glint, 6, (0f, 0f), (0.22f, 0.25f), (0.13f, 0.37f), (0f, 0.37f))
            .Faceted());

    /// <summary>
    /// The two shells meet at radius 0.22 and height 0.35, and must keep that point in common. The
    /// rear is left open and closed by the nozzle at -0.6.
    /// </summary>
    public static Part Booster => new("Booster", Stuff.Tin,
        (Shape.Lathe(Paints.Hazard, 8, (0.2f, -0.6f), (0.22f, 0.35f))
            + Shape.Lathe(Finishes.Coat, 8, (0.22f, 0.35f), (0.15f, 0.6f), (0f, 0.78f))).AlongX()
        + Nozzle(0.22f).Model.At(-0.6f, 0f, 0f));

    /// <summary>
    /// OnGround comes before AlongX so that the base, not the side, sits at the origin; the tip
    /// then ends at x = 0.5.
    /// </summary>
    public static Part NoseSpike =>
        new("Nose spike", Stuff.Metal, Shape.Cone(0.14f, 0.5f, Paints.Chrome, sides: 8).OnGround().AlongX());

    /// <summary>
    /// The quarter turn lays the fin flat with its tip towards the near side, and Kit.Pair supplies
    /// the far one.
    /// </summary>
    public static Part Canard => Fin(0.7f, 0.62f, Paints.Hazard).Turned(-90f, 0f, 0f);

    public static Part Porthole => new("Porthole", Stuff.Lamp,
        (Shape.Torus(0.21f, 0.06f, Paints.Steel, 10) + Shape.Cylinder(0.2f, 0.07f, Finishes.Pane, 10, 0f)).AlongZ());

    /// <summary>A jet pipe with its flame, pointing back from the origin.</summary>
    public static Part Nozzle(float radius) => new("Nozzle", Stuff.Metal, (
        Shape.Lathe(Paints.Iron, 10, (0f, -0.1f), (0.7f, -0.1f), (1f, 0.6f), (0f, 0.6f))
        + Shape.Lathe(Paint.Glow(0xFFE03D), 7, (0.62f, 0.6f), (0.7f, 0.85f))
        + Shape.Lathe(Paint.Glow(0xFF7A14), 7, (0.7f, 0.85f), (0.4f, 1.2f), (0f, 1.5f)))
        .Scaled(radius).AlongX().FlippedX());

    /// <summary>
    /// The outline is one unit high and swept back, then scaled. For length 1.5 and height 1.05 the
    /// root runs from x = 0.75 to -0.6 and the tip ends at -0.84, behind it.
    /// </summary>
    public static Part Fin(float length, float height, Paint paint) => new("Fin", Stuff.Panel, Shape.Extrude(
        Outline.Of((0.5f, 0f), (-0.3f, 1f), (-0.56f, 1f), (-0.4f, 0f)).Scaled(length, height), 0.12f, paint, 0.03f));

    /// <summary>
    /// The flag trails towards -x, as if blown by forward motion, and its top is level with the
    /// 0.56 pole.
    /// </summary>
    public static Part Pennant(int rgb) => new("Pennant", Stuff.Plastic,
        Shape.Cylinder(0.025f, 0.56f, Paints.Chrome, 5, 0f).OnGround()
        + Shape.Extrude(Outline.Of((0f, 0.56f), (-0.42f, 0.43f), (0f, 0.3f)), 0.03f, Paint.Satin(rgb)));

    /// <summary>A guard over the top of a bare wheel whose hub is at the origin.</summary>
    public static Part Mudguard(float radius, float width) => new("Mudguard", Stuff.Panel,
        Shape.Extrude(Outline.Circle(radius, 12), width, Finishes.Coat).Facing(Vector3.UnitY, 70f)
            .Thickened(0.07f, Finishes.Trim));

    /// <summary>A frame that holds a body high above axles at plus and minus <paramref name="x"/>.</summary>
    public static Model LiftKit(float x, float axle, float floor) => (
        Shape.Rod(new(x, axle, -0.55f), new(x - 0.45f, floor, -0.55f), 0.1f, Paints.Hazard, 5)
        + Shape.Beam(new(x, axle, -0.5f), new(0.4f, axle - 0.1f, -0.5f), 0.12f, Paint.Glossy(0x8CF020))
        + Shape.Beam(new(0.4f, axle - 0.1f, -0.5f), new(0.75f, floor, -0.5f), 0.12f, Paint.Glossy(0x8CF020)))
        .MirroredX().MirroredZ()
        + Shape.Box(1f, floor - axle + 0.2f, 1f, Paints.Iron, 0f).At(0f, (floor + axle) / 2f - 0.1f, 0f);
}
