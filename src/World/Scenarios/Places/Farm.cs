/*
 * Describes a farmyard scenario as one design: colours, press arm settings, a conveyor flag and
 * functions that build its models. Ground, scenery, backdrop and miniature are put together from
 * small model properties, each rebuilt from shapes whenever it is read. Ground colour is worked
 * out from position, and the crop rows laid over it must agree with that. What moves is not in
 * those models: the Effects callback adds the sheep and the turning pump wheel to the land, at
 * places that have to match the still scenery.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>A press in a farmyard on a golden afternoon: a belt takes the wrecks, and sheep graze too near.</summary>
internal static class Farm
{
    /// <summary>
    /// Tufts, flower stalks, orchard leaves and the miniature's disc take their colour from this
    /// too, so a change here carries over to them.
    /// </summary>
    private static readonly Paint Grass = Paint.Matte(0x92C45E);
    private static readonly Paint Track = Paint.Matte(0xC9A878);
    private static readonly Paint BarnRed = Paint.Satin(0xB8473A);
    private static readonly Paint Trim = Paint.Satin(0xF3EEE2);
    private static readonly Paint Hay = Paint.Matte(0xE4C063);
    /// <summary>
    /// FieldAt and CropRows both index this list, wrapping at its length, and they agree only while
    /// it holds five colours. At x = -22, z = 31.5 FieldAt gives (1 + 6) % 5 = 2, which is the
    /// colour of the first row; with six colours it would give 1.
    /// </summary>
    private static readonly int[] Crops = [0xE3C35A, 0x7FB04E, 0xB08256, 0xA6CF6A, 0xD9B24C];

    /// <summary>
    /// Each read makes a new design. The models sit in lambdas, so none is built until its function
    /// is called.
    /// </summary>
    public static ScenarioDesign Design => new("Farm")
    {
        Daylight = new(SkyTop: 0x5AA6E6, Horizon: 0xF1E3C3)
        {
            Sun = 0xFFE4B8,
            SunAngles = new(40f, 26f),
            SkyFill = 0xA9BCD8,
            GroundFill = 0x94A068,
        },
        Livery = new(Frame: 0x4F8046, Rams: 0xE3B23A, Deck: 0x9E978A),
        Arms = new()
        {
            Left = new(From: 0f, To: 0.84f, Load: 0.22f),
            Right = new(From: 0f, To: 0.84f, Load: 0.22f),
            Top = new(From: 0.33f, To: 1f, Load: 0.3f),
            Pistons = 3,
            Shoves = 3,
        },
        HasConveyor = true,
        Ground = () => Land(GroundAt) + CropRows + Tufts,
        Scenery = () => Barn.TurnedY(18f).At(-8.5f, 0f, 21f) + Silo.At(-2.6f, 0f, 25f)
            + Bales + Fences + Trough.At(4.5f, 0f, 13f),
        Backdrop = () => Farmhouse.TurnedY(-12f).At(10f, 0f, 34f) + Orchard + Countryside,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Grass, sides: 14).At(0f, -0.3f, 0f)
            + Barn.Scaled(0.42f).TurnedY(25f).At(-1.2f, 0f, 1.6f) + Silo.Scaled(0.36f).At(2.6f, 0f, 2.2f)
            + Flock.Whole.TurnedY(-30f).At(1.8f, 0f, -1.6f) + Flock.Whole.TurnedY(150f).At(-0.6f, 0f, -2.6f)
            + RoundBale.At(3.4f, 0f, -0.2f) + Fence(4).Scaled(0.6f).At(-2.6f, 0f, -1.4f),
        Effects = AddLife,
    };

    private static Paint GroundAt(Vector3 place)
    {
        var shade = Maths.Noise(place.X * 0.6f, place.Z * 0.6f) * 0.08f;
        // The yard ends at 27 because that is a multiple of FieldAt's strip depth of 9, so the
        // first strip of fields keeps its full depth.
        if (place.Z < 27f)
        {
            // The track's middle shifts 0.12 in x for each unit of z: at z = 20 it lies at x =
            // 3.9, and the track covers 2.5 to 5.3.
            return (MathF.Abs(place.X - 1.5f - place.Z * 0.12f) < 1.4f && place.Z > 5f ? Track : Grass).Darker(shade);
        }

        // Here z is at least 27, which adds 6 or more to the field number, so the index turns
        // negative only for x below -106.
        return Paint.Matte(Crops[FieldAt(place)]).Darker(shade);
    }

    /// <summary>Fields in a patchwork of strips beyond the yard.</summary>
    private static int FieldAt(Vector3 place) =>
        (int)(MathF.Floor((place.X + 40f) / 11f) + MathF.Floor(place.Z / 9f) * 2f) % Crops.Length;

    /// <summary>Furrows in the fields nearest the yard.</summary>
    private static Model CropRows =>
        Model.Many(5, i => Shape.Ground(10.4f, 8.6f, Paint.Matte(Crops[(i + 2) % Crops.Length]).Darker(0.12f))
            .Striped(Vector3.UnitX, 0.5f, Paint.Matte(Crops[(i + 2) % Crops.Length]))
            .At(-22f + i * 11f, 0.02f, 31.5f));

    private static Model Tufts =>
        Strewn(30, 40f, 30f, seed: 3, dice => Tuft(Grass.Darker(dice.Range(0.05f, 0.2f)))).At(0f, 0f, 8f)
        + Strewn(8, 12f, 3f, seed: 5, dice => Flower(dice.Pick(0xFFFFFF, 0xF4D34A, 0xE86A8A))).At(0f, 0f, -6f);

    /// <summary>
    /// The third round bale is lifted 1.45, just under a bale's height of 1.5, and placed between
    /// the first two so that it lies on top of them.
    /// </summary>
    private static Model Bales =>
        RoundBale.At(-4.8f, 0f, 14f) + RoundBale.TurnedY(20f).At(-3.1f, 0f, 15.2f)
        + RoundBale.At(-4f, 1.45f, 14.6f) + SquareBales.TurnedY(-10f).At(6.5f, 0f, 19f)
        + RoundBale.TurnedY(-35f).At(12f, 0f, 24f);

    /// <summary>
    /// Posts stand 2 apart about the middle, so nine posts run 16 long, from x = -22 to -6. The
    /// other fence along x starts at 3.5, which leaves the way between them open.
    /// </summary>
    private static Model Fences =>
        Fence(9).At(-14f, 0f, 11f) + Fence(7).TurnedY(-90f).At(-9.5f, 0f, 6f)
        + Fence(8).At(10.5f, 0f, 11f) + Fence(5).TurnedY(90f).At(6.6f, 0f, 6f);

    private static Model Orchard =>
        Strewn(9, 26f, 4f, seed: 8, dice => Tree(dice.Range(3.5f, 5f), Grass.Darker(dice.Range(0.15f, 0.3f)), 2)
            + Shape.Sphere(0.18f, Paint.Satin(0xD9453A), sides: 5).At(dice.Spread(0.8f), 2.4f, -1f)).At(-6f, 0f, 41f);

    private static Model Countryside =>
        WindPump.At(-14f, 0f, 36f)
        + Hills(5f, Paint.Matte(0x9CC46A), seed: 6).At(0f, 0f, Far + 2f)
        + Hills(7f, Paint.Matte(0x93B59A), seed: 13).At(4f, 0f, Far + 12f)
        + Cloud(8f, 0xFFFCF2).At(-9f, 10.5f, 68f) + Cloud(6f, 0xFFFCF2).At(10f, 12f, 70f)
        + Cloud(4.5f, 0xFFFCF2).At(2f, 13.5f, 72f);

    /// <summary>A red barn with its gambrel roof, doors and loft towards the camera.</summary>
    private static Model Barn
    {
        get
        {
            // The roof slabs below are fitted to these corners, so move both together.
            var gable = Outline.Of((-3.6f, 0f), (3.6f, 0f), (3.6f, 3.4f), (2.5f, 5.3f), (0f, 6.3f), (-2.5f, 5.3f),
                (-3.6f, 3.4f));
            // Each slab follows one edge of the gable. From (3.6, 3.4) to (2.5, 5.3) is about 2.2
            // long at 60 degrees, and its midpoint (3.05, 4.35) is pushed slightly outwards. The
            // depth of 7.6 overhangs the 7 deep walls by 0.3 at each end.
            var roof = Shape.Box(2.3f, 0.2f, 7.6f, Paint.Satin(0x5E5A5E), 0.05f).TurnedZ(-60f).At(3.15f, 4.4f, 0f)
                + Shape.Box(2.75f, 0.2f, 7.6f, Paint.Satin(0x5E5A5E), 0.05f).TurnedZ(-22f).At(1.3f, 5.85f, 0f);
            // The braces lean at 63 degrees because that is the slope of the door's diagonal, 2.8
            // up for 1.4 across.
            var door = Shape.Flat(Outline.Rect(1.4f, 2.8f), BarnRed.Darker(0.15f))
                + Shape.Box(1.4f, 0.14f, 0.05f, Trim, 0f).TurnedZ(63f) + Shape.Box(1.4f, 0.14f, 0.05f, Trim, 0f)
                    .TurnedZ(-63f)
                + Shape.Box(1.55f, 0.14f, 0.06f, Trim, 0f).Row(2, Vector3.UnitY * 2.8f);
            // Half a door is 0.7 wide, so an offset of 0.72 leaves a gap of 0.04 between the
            // mirrored leaves.
            var front = door.At(0.72f, 1.4f, 0f).MirroredX()
                + Shape.Flat(Outline.Rect(1.2f, 1f), Paints.Glass.Darker(0.4f)).At(0f, 4.3f, 0f)
                + Shape.Box(1.35f, 0.12f, 0.05f, Trim, 0f).Row(2, Vector3.UnitY * 1.1f).At(0f, 4.3f, 0f);
            // Stripes go on before the roof and front are added, so only the walls get boards. The
            // front stands 0.03 clear of the wall's face at -3.5, or the two would flicker
            // together.
            return Shape.Extrude(gable, 7f, BarnRed).At(0f, 0f, 0f).Striped(Vector3.UnitY, 0.35f, BarnRed.Darker(0.08f))
                + roof.MirroredX() + front.At(0f, 0f, -3.53f);
        }
    }

    private static Model Silo =>
        Shape.Cylinder(1.5f, 8f, Paint.Metal(0xC7CDD3), sides: 14, bevel: 0f).OnGround()
            .Striped(Vector3.UnitY, 1f, Paint.Metal(0xB2B9C1))
        + Shape.Dome(1.55f, Paint.Metal(0xD8DDE2), sides: 14).At(0f, 8f, 0f)
        + Shape.Box(0.3f, 8.6f, 0.1f, Paints.Iron, 0f).OnGround().At(0f, 0f, -1.55f);

    private static Model RoundBale =>
        Shape.Cylinder(0.75f, 1.3f, Hay, sides: 12, bevel: 0.15f).AlongZ().At(0f, 0.75f, 0f)
        + Shape.Flat(Outline.Circle(0.45f, 12), Hay.Darker(0.12f)).At(0f, 0.75f, -0.66f);

    /// <summary>
    /// The upper two bales sit half a step off the lower three, at z = -0.31 and 0.31, and so cover
    /// the joints.
    /// </summary>
    private static Model SquareBales =>
        Model.Many(3, i => Shape.Box(1.2f, 0.5f, 0.6f, Hay, 0.05f).OnGround().At(0f, 0f, (i - 1) * 0.62f))
        + Model.Many(2, i => Shape.Box(1.2f, 0.5f, 0.6f, Hay.Darker(0.05f), 0.05f).OnGround()
            .At(0f, 0.5f, (i - 0.5f) * 0.62f));

    private static Model Trough =>
        Shape.Box(2.2f, 0.6f, 0.8f, Paints.Steel, 0.05f).OnGround()
        + Shape.Ground(2f, 0.6f, Paint.Glossy(0x5FA8D0)).At(0f, 0.52f, 0f);

    /// <summary>Wooden posts and two rails, along x.</summary>
    private static Model Fence(int posts) =>
        Shape.Box(0.16f, 1.2f, 0.16f, Paints.Wood, 0.02f).OnGround().Row(posts, Vector3.UnitX * 2f)
        + Shape.Box((posts - 1) * 2f + 0.3f, 0.14f, 0.08f, Paints.Wood.Lighter(0.1f), 0f).Row(2, Vector3.UnitY * 0.45f)
            .At(0f, 0.72f, -0.1f);

    private static Model Flower(int color) =>
        Shape.Box(0.03f, 0.3f, 0.03f, Grass.Darker(0.2f), 0f).OnGround()
        + Shape.Sphere(0.08f, Paint.Matte(color), sides: 5).At(0f, 0.32f, 0f);

    /// <summary>
    /// The chimney starts at 4.4, below the roof's slope there, which hides its foot. The door at x
    /// = -0.9 falls between two windows.
    /// </summary>
    private static Model Farmhouse =>
        Shape.Box(6f, 3.6f, 4f, Paint.Matte(0xF2EBDD), 0.06f).OnGround()
        + Shape.Extrude(Outline.Of((-3.4f, 0f), (3.4f, 0f), (0f, 2.2f)), 4.6f, Paint.Satin(0x7E8FA8)).At(0f, 3.6f, 0f)
        + Shape.Box(0.6f, 1.6f, 0.6f, Paint.Matte(0xB86A4E), 0.03f).OnGround().At(1.8f, 4.4f, 0.6f)
        + Shape.Flat(Outline.Rect(0.8f, 0.9f), Paints.Glass).Row(3, Vector3.UnitX * 1.8f).At(0f, 2.3f, -2.02f)
        + Shape.Flat(Outline.Rect(0.9f, 1.7f), Paints.Wood.Darker(0.2f)).At(-0.9f, 0.85f, -2.02f);

    /// <summary>The tower of a wind pump; its wheel turns in the scene.</summary>
    private static Model WindPump =>
        Yard.Lattice(1.2f, 6, Paints.Iron.Lighter(0.3f))
        + Shape.Box(0.5f, 0.5f, 0.8f, Paints.Iron.Lighter(0.3f), 0.05f).At(0f, 8.9f, 0.2f);

    /// <summary>
    /// Blades are moved out before they are turned, so they swing round the hub; the other order
    /// would stack them all in one spot. The hub stays at the origin, as the wheel spins about it.
    /// </summary>
    private static Model PumpWheel =>
        Model.Many(12, i => Shape.Box(0.42f, 1.5f, 0.04f, Paint.Satin(0xE9E4DA), 0f).At(0f, 1.1f, 0f)
            .TurnedZ(i * 30f))
        + Shape.Torus(1.55f, 0.05f, Paints.Iron, sides: 16).AlongZ()
        + Shape.Cylinder(0.16f, 0.3f, Paints.Iron, sides: 8).AlongZ();

    /// <summary>Sheep behind the press, where parts from its far side land, and the wind pump's wheel turning.</summary>
    private static void AddLife(SceneObject land)
    {
        (float X, float Z, float Heading)[] flock =
        [
            (-2.8f, 7.4f, 20f), (2.3f, 8.1f, -150f), (-0.6f, 9.4f, 160f), (4.7f, 7.1f, 30f),
            (-2.5f, 12.5f, 70f), (-0.8f, 14.8f, -40f), (1.4f, 12.2f, 200f), (3.1f, 16.5f, 120f), (-5.5f, 17f, 10f),
        ];
        foreach (var (x, z, heading) in flock)
        {
            land.AddSheep(new Vector3(x, 0f, z), heading);
        }

        // The place repeats the wind pump's from Countryside, with the wheel just in front of its
        // housing, so move both together. A full 360 degrees ends in the starting pose, which
        // hides the loop's seam.
        land.AddLooping("Wind wheel", PumpWheel, new(-14f, 8.9f, 35.5f), 4f,
            share => (Vector3.Zero, Vector3.UnitZ * share * -360f));
    }
}
