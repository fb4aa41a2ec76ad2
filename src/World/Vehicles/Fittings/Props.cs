/*
 * Holds the common building blocks and the simpler fittings for vehicles. Members that return a
 * Model, such as Pipe and RoundLamp, are bare shapes for use inside other parts or by Kit; those
 * that return a Part add the name and Stuff that the workshop bolts on. Roof pieces share Plinth
 * as their foot and are usually placed by Kit.Cargo, which puts y = 0 at the surface below. Front
 * is +x, so whatever leans back leans towards -x. Nothing is cached: the properties and methods
 * make new shapes when used.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Vehicles;

/// <summary>Things that vehicles carry. Whatever stands on something has its base at the origin.</summary>
public static partial class Props
{
    /// <summary>
    /// Faces +x. The cushion fills heights 0 to 0.2, and the backrest starts lower than its top, so
    /// the two overlap and stay joined after the 12 degree lean.
    /// </summary>
    public static Model Seat => Shape.Box(0.55f, 0.2f, 0.56f, Finishes.Leather, 0.07f).At(0f, 0.1f, 0f)
        + Shape.Box(0.18f, 0.66f, 0.56f, Finishes.Leather, 0.08f).TurnedZ(12f).At(-0.3f, 0.42f, 0f);

    /// <summary>
    /// The crossbar is 0.4 long, the diameter of the ring, so it reaches the rim on both sides.
    /// Turning by 60 degrees about z tips the flat ring to face back towards the driver.
    /// </summary>
    public static Model SteeringWheel => (Shape.Torus(0.2f, 0.04f, Paints.Black, 8)
        + Shape.Box(0.08f, 0.05f, 0.4f, Paints.Steel, 0f)).TurnedZ(60f);

    /// <summary>What spills out of any vehicle at the very end, each centred on the origin.</summary>
    public static Part[] Innards =>
    [
        new("Cog", Stuff.Innards, Shape.Extrude(Outline.Gear(7, 0.22f, 0.16f), 0.09f, Paint.Metal(0xE8B23C))
            + Shape.Cylinder(0.06f, 0.14f, Paints.Iron, 6, 0f).AlongZ()),
        new("Spring", Stuff.Innards, Shape.Tube(0.035f, Paint.Glossy(0xFF4D3D), [.. Enumerable.Range(0, 22)
            .Select(i => new Vector3(0.13f * MathF.Cos(i), i * 0.02f - 0.21f, 0.13f * MathF.Sin(i)))], 4)),
        new("Bolt", Stuff.Innards, (Shape.Cylinder(0.07f, 0.36f, Paints.Steel, 6, 0f)
            + Shape.Cylinder(0.15f, 0.11f, Paints.Chrome, 6, 0f).Faceted().At(0f, 0.17f, 0f)).AlongZ()),
        new("Battery", Stuff.Innards, Shape.Box(0.34f, 0.22f, 0.22f, Paint.Glossy(0x35C26B), 0.03f)
            + Shape.Box(0.07f, 0.07f, 0.07f, Paints.Chrome, 0f).At(0.1f, 0.13f, 0f).MirroredX()),
    ];

    /// <summary>A lamp in a chrome bowl, shining along +x.</summary>
    public static Model RoundLamp(float radius) => (
        Shape.Lathe(Paints.Chrome, 10, (0f, -1f), (0.8f, -0.6f), (1f, 0.45f), (0.82f, 0.5f))
        + Shape.Lathe(Paints.Lamp, 10, (0.82f, 0.5f), (0.5f, 0.8f), (0f, 0.9f))).Scaled(radius).AlongX();

    /// <summary>An open chrome pipe that rises from the origin.</summary>
    public static Model Pipe(float radius, float length) =>
        Shape.Lathe(Paints.Chrome, 7, (0f, 0f), (radius, 0f), (radius, length), (radius * 0.7f, length))
        + Shape.Lathe(Finishes.Shadow, 7, (radius * 0.7f, length), (0f, length));

    /// <summary>
    /// Three lamps 0.4 apart stand at z = -0.4, 0 and 0.4 on a plinth 1.2 wide. A lamp's lowest
    /// point is 0.17 - 0.13 = 0.04, below the plinth's top at 0.07, so none of them floats.
    /// </summary>
    public static Part RoofLamps => new("Roof lamps", Stuff.Lamp,
        RoundLamp(0.13f).At(0f, 0.17f, 0f).Row(3, Vector3.UnitZ * 0.4f) + Plinth(0.14f, 1.2f));

    /// <summary>A police lamp bar, red and blue as seen from the side as well as from ahead.</summary>
    public static Part LightBar => new("Light bar", Stuff.Lamp, Plinth(0.5f, 1.3f)
        + Shape.Box(0.42f, 0.2f, 0.5f, Paints.RedLamp, 0.07f).At(0f, 0.16f, -0.36f)
        + Shape.Box(0.42f, 0.2f, 0.5f, Finishes.BlueLamp, 0.07f).At(0f, 0.16f, 0.36f)
        + Shape.Box(0.3f, 0.15f, 0.24f, Paints.White, 0f).At(0f, 0.13f, 0f));

    /// <summary>
    /// Three squares below and two above share a spacing of 0.22, so the rows fall half a step
    /// apart and form a chequer. The boxes go right through the sign to show on both faces. As the
    /// sign narrows upwards, the lower ones need a depth of 0.37 where it is about 0.34, and the
    /// upper ones 0.32 where it is about 0.27.
    /// </summary>
    public static Part TaxiSign => new("Taxi sign", Stuff.Lamp, Plinth(0.9f, 0.46f)
        + Shape.Taper(0.84f, 0.3f, 0.4f, 0.7f, 0.22f, Paint.Glow(0xFFF6D8), 0.04f).At(0f, 0.21f, 0f)
        + Shape.Box(0.11f, 0.11f, 0.37f, Paints.Black, 0f).Row(3, Vector3.UnitX * 0.22f).At(0f, 0.16f, 0f)
        + Shape.Box(0.11f, 0.11f, 0.32f, Paints.Black, 0f).Row(2, Vector3.UnitX * 0.22f).At(0f, 0.27f, 0f));

    /// <summary>
    /// The ball repeats the end point of the rod, so the two must be moved together.
    /// </summary>
    public static Part Aerial => new("Aerial", Stuff.Tin,
        Shape.Rod(Vector3.Zero, new(-0.14f, 0.36f, 0f), 0.022f, Paints.Black, 4)
        + Shape.Sphere(0.07f, Paint.Glossy(0xFFD83D), 6).At(-0.14f, 0.36f, 0f));

    /// <summary>
    /// A quarter turn about y makes the wheel face along the vehicle instead of sideways.
    /// </summary>
    public static Part SpareWheel =>
        new("Spare wheel", Stuff.Soft, Axle.Wheel(0.4f, WheelStyle.Classic).TurnedY(90f));

    /// <summary>
    /// The lamp starts at 0.06 inside a base 0.07 high, which hides its open lower edge.
    /// </summary>
    public static Part Beacon(Paint paint) => new("Beacon", Stuff.Lamp,
        Shape.Lathe(paint, 8, (0.15f, 0.06f), (0.14f, 0.22f), (0.08f, 0.29f), (0f, 0.29f))
        + Shape.Cylinder(0.18f, 0.07f, Paints.Steel, 8, 0f).OnGround());

    /// <summary>
    /// The legs run from 0.1 below the origin up to the blade, so they still reach a surface that
    /// slopes away. Legs and end plates are placed as fractions of the width and made for one side,
    /// then mirrored. The blade's 10 degree turn lifts its rear edge.
    /// </summary>
    public static Part Spoiler(float width, float height, Paint paint) => new("Spoiler", Stuff.Plastic,
        Shape.Box(0.46f, 0.07f, width, paint, 0.03f).TurnedZ(-10f).At(-0.08f, height, 0f)
        + (Shape.Box(0.14f, height + 0.1f, 0.06f, Finishes.Trim, 0f).At(0f, height / 2f - 0.05f, -width * 0.3f)
            + Shape.Box(0.5f, 0.2f, 0.05f, paint, 0f).At(-0.08f, height + 0.02f, -width / 2f)).MirroredZ());

    /// <summary>An upright exhaust with a silencer.</summary>
    public static Part Stack(float height) => new("Exhaust stack", Stuff.Tin,
        Pipe(0.075f, height) + Shape.Cylinder(0.125f, height * 0.42f, Paints.Chrome, 7, 0f).At(0f, height * 0.45f, 0f));

    /// <summary>A supercharger with three red throats.</summary>
    public static Part Blower => new("Blower", Stuff.Metal,
        Shape.Box(0.56f, 0.2f, 0.46f, Paints.Steel, 0.04f).At(0f, 0.1f, 0f)
        + (Shape.Cylinder(0.11f, 0.56f, Paints.Chrome, 7, 0f) + Shape.Cylinder(0.08f, 0.58f, Paints.RedLamp, 7, 0f))
            .AlongX().At(0.06f, 0.29f, 0f).Row(3, Vector3.UnitZ * 0.2f));

    /// <summary>
    /// The cast rounds the number of rungs down: 4.2 / 0.34 gives 12, which span 3.74 and leave
    /// 0.23 free at each end. A length under 0.34 yields a count of zero. The 0.62 rungs run 0.01
    /// into the rails, whose inner faces are 0.6 apart.
    /// </summary>
    public static Part Ladder(float length) => new("Ladder", Stuff.Tin,
        Shape.Box(length, 0.15f, 0.08f, Paints.White, 0f).At(0f, 0.075f, -0.34f).MirroredZ()
        + Shape.Box(0.08f, 0.06f, 0.62f, Paints.Steel, 0f).At(0f, 0.08f, 0f)
            .Row((int)(length / 0.34f), Vector3.UnitX * 0.34f));

    /// <summary>A sign cut to an outline, for <see cref="Kit.OnSide"/>.</summary>
    public static Part Badge(Outline outline, Paint paint) =>
        new("Badge", Stuff.Tin, Shape.Extrude(outline, 0.09f, paint).At(0f, 0f, -0.045f));

    /// <summary>
    /// The slab runs from -0.01 to 0.07, sinking slightly into the roof so that its underside does
    /// not coincide with the surface. Whatever stands on it should start below 0.07.
    /// </summary>
    private static Model Plinth(float length, float width) =>
        Shape.Box(length, 0.08f, width, Finishes.Trim, 0f).At(0f, 0.03f, 0f);
}
