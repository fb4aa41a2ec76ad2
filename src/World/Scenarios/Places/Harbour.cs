/*
 * Describes a harbour setting as one ScenarioDesign: colours, light and arm settings as plain
 * values, and the ground, scenery, backdrop and miniature as lambdas that build their models when
 * invoked. Each lambda adds up smaller models from the private members below, so a shape such as
 * Tug or Lighthouse can serve both the full view and the miniature at another scale. Positions
 * have x across, y up with the water near 0, and z growing away from the camera. What stands on
 * the quay takes its height from QuayHeight. Moving objects stay out of those models: AddLife
 * receives the land object and attaches them one by one.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>A press on piles in the harbour: wrecks drop into the sea beside the container quay.</summary>
internal static class Harbour
{
    /// <summary>The quay's top above the water, and its corner nearest the camera.</summary>
    private const float QuayHeight = 1.6f, QuayLeft = -1.5f, QuayFront = 10f;

    private static readonly Paint Concrete = Paint.Matte(0xC2BDB2);
    private static readonly Paint CraneRed = Paint.Satin(0xC65A43);
    private static readonly Paint Hull = Paint.Satin(0x2C4A6E);
    private static readonly Paint Antifouling = Paint.Matte(0xB4483A);
    /// <summary>
    /// Stack and Freighter pick from this palette with their dice, while ShoreCrane reads index 3
    /// directly, so at least four colours must remain. Adding, removing or reordering entries can
    /// recolour the stacks, the ship's cargo and the box on the crane's hook.
    /// </summary>
    private static readonly int[] Boxes = [0xC4473A, 0x2F7FB5, 0x3E9C6A, 0xE0A23A, 0xE8E4DA, 0x7B5EA7, 0x4F6B7E];

    /// <summary>
    /// Each read makes a new design. The models are not built at that point, because the members
    /// hold lambdas, and AddLife is handed over as a method to be called with the land object.
    /// </summary>
    public static ScenarioDesign Design => new("Harbour")
    {
        Daylight = new(SkyTop: 0x3B8EE4, Horizon: 0xCFEAF4)
        {
            SkyFill = 0x9DB8DA,
            GroundFill = 0x7A9CAE,
            FogStart = 40f,
            FogEnd = 165f,
        },
        Livery = new(Frame: 0x2D5F86, Rams: 0xCF4A30, Deck: 0x98A2A6),
        Arms = new()
        {
            Left = new(From: 0f, To: 0.8f, Load: 0.24f),
            Right = new(From: 0f, To: 0.8f, Load: 0.24f),
            Top = new(From: 0.3f, To: 1f, Load: 0.3f),
            Pistons = 2,
        },
        IsOnLand = false,
        Liquid = Liquid.Water,
        Ground = () => Waves(0.12f, SeaAt) + Moorings,
        Scenery = () => Quay + Stacks + ShoreCrane.At(4.5f, QuayHeight, 20f) + Sheds,
        Backdrop = () => Breakwater + Freighter.At(14f, 0f, 50f) + Town,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Paint.Glossy(0x3596C4), sides: 14).At(0f, -0.3f, 0f)
            + Shape.Box(4.6f, 1f, 8f, Concrete, 0.06f).OnGround().At(2.6f, 0f, 0f)
            + ShoreCrane.Scaled(0.28f).At(2.4f, 1f, 0.6f)
            + Stack(2, seed: 3).Scaled(0.38f).TurnedY(90f).At(3.6f, 1f, -1.8f)
            + Tug.Scaled(0.5f).TurnedY(-30f).At(-2.5f, 0.05f, -1f) + Lighthouse.Scaled(0.32f).At(-2.8f, 0f, 2.6f),
        Effects = AddLife,
    };

    /// <summary>Bright near the piles, deeper out in the harbour.</summary>
    private static Paint SeaAt(Vector3 place) =>
        Paint.Glossy(0x2F93C2).Darker(Maths.InverseLerp(0f, 60f, place.Z) * 0.18f)
            .Lighter(Maths.Noise(place.X * 0.5f, place.Z * 0.5f) * 0.08f);

    /// <summary>Buoys and a ring of foam round each pile of the press.</summary>
    private static Model Moorings =>
        Model.Of(new[] { (-3.9f, -3.1f), (3.9f, -3.1f), (-3.9f, 3.6f), (3.9f, 3.6f) }.Select(pile =>
            Shape.Torus(0.95f, 0.12f, Paint.Glow(0xE6F6FF), sides: 9).At(pile.Item1, 0.1f, pile.Item2)))
        + Buoy(0xE8533F).At(-5.2f, 0f, 7f) + Buoy(0x3FAE6B).At(-9f, 0f, 12f);

    /// <summary>
    /// The block is 3.6 high and centred at 1.6 / 2 - 1 = -0.2, so it runs from -2 under the water
    /// to exactly 1.6, the height that everything on the quay uses. Adding half its width and depth
    /// to QuayLeft and QuayFront turns the corner into a centre: x covers -1.5 to 28.5 and z covers
    /// 10 to 50. The fenders sit 0.05 outside the two visible faces, and the bollards stand just
    /// inside the edges.
    /// </summary>
    private static Model Quay =>
        Shape.Box(30f, QuayHeight + 2f, 40f, Concrete, 0.1f).Shaded(0.5f).At(QuayLeft + 15f, QuayHeight / 2f - 1f,
            QuayFront + 20f)
        + Shape.Box(30f, 0.05f, 0.35f, Paints.Hazard, 0f).At(QuayLeft + 15f, QuayHeight + 0.02f, QuayFront + 0.4f)
        + Model.Many(7, i => Fender.At(QuayLeft + 1.5f + i * 3.8f, 0.55f, QuayFront - 0.05f))
        + Model.Many(5, i => Fender.TurnedY(-90f).At(QuayLeft - 0.05f, 0.55f, QuayFront + 2f + i * 4f))
        + Model.Many(6, i => Bollard.At(QuayLeft + 2.4f + i * 3.8f, QuayHeight, QuayFront + 0.8f))
        + Model.Many(4, i => Bollard.At(QuayLeft + 0.7f, QuayHeight, QuayFront + 4f + i * 4f));

    /// <summary>
    /// Stacks and drums stand at QuayHeight with x no lower than -0.4, which keeps them right of
    /// the quay's edge at -1.5. Each stack has its own seed, so that neighbours differ in colour
    /// and lean.
    /// </summary>
    private static Model Stacks =>
        Stack(3, seed: 1).At(6f, QuayHeight, 14.5f) + Stack(2, seed: 2).At(12.5f, QuayHeight, 14f)
        + Stack(2, seed: 4).TurnedY(90f).At(17.5f, QuayHeight, 19f) + Stack(4, seed: 5).At(9f, QuayHeight, 25f)
        + Stack(1, seed: 6).TurnedY(8f).At(2f, QuayHeight, 13.4f) + Yard.Drum(Paint.Satin(0x3F7CAB)).At(0.3f,
            QuayHeight, 11.4f)
        + Yard.Drum(Paint.Satin(0xE0A23A)).At(-0.4f, QuayHeight, 12f);

    /// <summary>
    /// At z 30 and 31 the sheds stand behind the stacks, the furthest of which is at z 25.
    /// </summary>
    private static Model Sheds =>
        Yard.Shed(Paint.Matte(0xDCE3E6), Paint.Matte(0x4B7A9A)).Scaled(1.4f, 1.3f, 1.3f).TurnedY(-8f)
            .At(16f, QuayHeight, 30f)
        + Yard.Shed(Paint.Matte(0xE9D9BC), Paint.Matte(0xB25A45)).TurnedY(6f).At(3.5f, QuayHeight, 31f);

    /// <summary>
    /// Sixteen rocks step 1.9 apart from x = -26 to 2.5. The remainders break up the row: shade
    /// cycles through 0, 0.06 and 0.12, and depth alternates between 38 and 38.6. Rock 5, for
    /// example, is darkened by 0.12 and lies at z 38.6.
    /// </summary>
    private static Model Breakwater =>
        Model.Many(16, i => Shape.Rock(1.6f, Paint.Matte(0x9A958D).Darker(i % 3 * 0.06f), seed: i)
            .At(-26f + i * 1.9f, 0.3f, 38f + i % 2 * 0.6f))
        + Lighthouse.At(-19f, 0.9f, 38.5f)
        + Tug.TurnedY(160f).At(-8f, 0f, 33f);

    /// <summary>
    /// Depths hang on Far from Landscape, so the hills and houses move together if it changes,
    /// while the clouds keep fixed depths of 70 to 74. The houses are lifted by 2.2 to sit on the
    /// nearer hills, and Strewn passes its dice to House for each one.
    /// </summary>
    private static Model Town =>
        Hills(6f, Paint.Matte(0x86B07A), seed: 5).At(0f, 0f, Far + 8f)
        + Hills(9f, Paint.Matte(0x8FAFB6), seed: 9).At(6f, 0f, Far + 20f)
        + Strewn(26, 46f, 8f, seed: 7, dice => House(dice).Scaled(0.6f)).At(2f, 2.2f, Far + 5f)
        + Cloud(9f, 0xFFFFFF).At(-9f, 11f, 70f) + Cloud(6f, 0xFFFFFF).At(9f, 12.5f, 72f)
        + Cloud(5f, 0xFFFFFF).At(1f, 13.5f, 74f);

    private static Model Fender => Yard.Tyre.AlongZ().Scaled(0.9f);

    /// <summary>
    /// The cap is centred on the top of the post, so it spans 0.4 to 0.5 and overlaps the post by
    /// 0.05, leaving no gap.
    /// </summary>
    private static Model Bollard =>
        Shape.Cylinder(0.2f, 0.45f, Paints.Iron, sides: 8).OnGround()
        + Shape.Cylinder(0.3f, 0.1f, Paints.Iron, sides: 8, bevel: 0.03f).At(0f, 0.45f, 0f);

    /// <summary>
    /// The lathe points are pairs of radius and height. The first lies at -0.2, so the float
    /// reaches below the water when placed at y 0, and the last has radius 0, which closes the tip
    /// at 1.1. The lamp's lower side, at 1.2 - 0.14 = 1.06, overlaps that tip.
    /// </summary>
    private static Model Buoy(int color) =>
        Shape.Lathe(Paint.Satin(color), 8, (0.45f, -0.2f), (0.5f, 0.3f), (0.2f, 1f), (0f, 1.1f))
        + Shape.Sphere(0.14f, Paints.Lamp, sides: 6).At(0f, 1.2f, 0f);

    /// <summary>Containers, <paramref name="high"/> at most, in two rows along x.</summary>
    private static Model Stack(int high, int seed)
    {
        // One dice serves both rows, so adding or reordering draws changes the boxes that come
        // after.
        var dice = new Dice(seed);
        // Multiplying the draw by the row number leaves row 0 at full height, while row 1 loses
        // what was drawn. Math.Max keeps one container there: with high = 3 and a draw of 1 row 1
        // gets two levels, and with high = 1 it still gets one. Levels rise by 2.52 and rows lie
        // 2.5 apart in z.
        return Model.Many(2, row => Model.Many(Math.Max(1, high - dice.Range(0, 2) * row), level =>
            Yard.Container(Paint.Satin(dice.Pick(Boxes))).TurnedY(dice.Spread(1.5f))
                .At(dice.Spread(0.2f), level * 2.52f, row * 2.5f)));
    }

    /// <summary>A quay crane whose boom reaches out over the water on the left, with a box on its hook.</summary>
    private static Model ShoreCrane
    {
        get
        {
            // Everything below is measured from these two: top is the height of the upper ties,
            // and span is the distance of each leg from the centre line in x and z.
            const float top = 10.8f, span = 2.6f;
            // One leg at (2.6, 2.6) becomes two by mirroring across x, then four by mirroring both
            // across z.
            var legs = Yard.Lattice(1f, 9, CraneRed).At(span, 0f, span).MirroredX().MirroredZ();
            // The two beams of each pair are span * 2 = 5.2 apart, the same as the legs. The upper
            // pair runs along x at top, and the lower pair runs along z at height 4.
            var ties = Shape.Box(span * 2f + 1f, 0.6f, 0.6f, CraneRed).At(0f, top, 0f).Row(2, Vector3.UnitZ * span * 2f)
                + Shape.Box(0.6f, 0.6f, span * 2f, CraneRed).At(0f, 4f, 0f).Row(2, Vector3.UnitX * span * 2f);
            // The boom is 24 long and centred at -5.5, so it reaches from -17.5 to 6.5, and the
            // stays end just inside those tips. Striped is called before the additions and
            // therefore colours the beam alone. The taper ends at top + 4.45, where it meets the
            // stays' common point.
            var boom = Shape.Box(24f, 0.8f, 1.3f, Paints.White).At(-5.5f, top + 0.7f, 0f)
                .Striped(Vector3.UnitX, 2f, CraneRed)
                + Shape.Rod(new(0f, top + 4.5f, 0f), new(-17f, top + 1f, 0f), 0.08f, Paints.Iron, sides: 4)
                + Shape.Rod(new(0f, top + 4.5f, 0f), new(6f, top + 1f, 0f), 0.08f, Paints.Iron, sides: 4)
                + Shape.Taper(1.2f, 3.5f, 1.2f, 0.3f, 0.3f, CraneRed).At(0f, top + 2.7f, 0f);
            // The cab's near face lies at z -1.3, so its window at -1.32 stands 0.02 in front and
            // is not buried in the wall.
            var cab = Shape.Box(1.6f, 1.2f, 1.4f, Paints.White).At(-3.6f, top - 0.3f, -0.6f)
                + Shape.Flat(Outline.Rect(1.2f, 0.6f), Paints.Glass).At(-3.6f, top - 0.2f, -1.32f);
            // Hook, cables and container are modelled round their own origin, so that one move at
            // the end carries them together.
            var hook = Shape.Box(2f, 0.6f, 1.2f, Paints.Iron).At(0f, 0.2f, 0f)
                + Shape.Rod(new(-0.6f, 0.4f, 0f), new(-0.5f, 7.2f, 0f), 0.04f, Paints.Iron, sides: 3).MirroredX()
                + Yard.Container(Paint.Satin(Boxes[3])).At(0f, -2.6f, 0f);
            // The load hangs at x -11. With the crane placed at x 4.5 that becomes -6.5, left of
            // the quay's edge at -1.5 and so over the water.
            return legs + ties + boom + cab + hook.At(-11f, top - 4.6f, 0f);
        }
    }

    private static Model Tug
    {
        get
        {
            var plan = Outline.Of((-2.4f, -0.9f), (1.6f, -0.9f), (2.5f, 0f), (1.6f, 0.9f), (-2.4f, 0.9f))
                .Rounded(0.35f);
            // The plan is drawn upright, so the quarter turn lays it flat and makes the extrusion
            // depth of 1.3 the hull's height. Lowering it by 0.4 puts the deck at 0.9, where the
            // house starts. Painting follows the move because its regions are heights in that
            // lowered position: red above 0.4, antifouling below 0.05, and black left between.
            var hull = Shape.Extrude(plan, 1.3f, Paints.Black, 0.12f).TurnedX(90f).OnGround().At(0f, -0.4f, 0f)
                .Painted(Region.Above(0.4f), Paint.Satin(0xD94A36)).Painted(Region.Below(0.05f), Antifouling);
            var house = Shape.Box(1.8f, 1.3f, 1.3f, Paints.White).OnGround().At(-0.3f, 0.9f, 0f)
                + Shape.Box(1.3f, 0.5f, 1.1f, Paints.White).OnGround().At(-0.1f, 2.2f, 0f)
                + Shape.Flat(Outline.Rect(1.1f, 0.3f), Paints.Glass).At(-0.1f, 2.47f, -0.56f)
                + Shape.Cylinder(0.25f, 1f, Paint.Satin(0xF2BE2E), sides: 8).OnGround().At(-1.35f, 0.9f, 0f)
                + Shape.Cylinder(0.26f, 0.2f, Paints.Black, sides: 8, bevel: 0f).At(-1.35f, 1.95f, 0f);
            return hull + house + Yard.Tyre.AlongZ().Scaled(0.5f).At(0.8f, 0.5f, -0.92f).Row(2, Vector3.UnitX * 1.5f);
        }
    }

    /// <summary>
    /// The hull spans -0.25 to 0.45 in height, so the mast's foot at 0.4 is sunk into it. The sails
    /// stop 0.1 either side of the mast's centre at x 0.2.
    /// </summary>
    private static Model Sailboat =>
        Shape.Extrude(Outline.Of((-1.7f, -0.6f), (1.3f, -0.6f), (2f, 0f), (1.3f, 0.6f), (-1.7f, 0.6f)).Rounded(0.3f),
            0.7f, Paints.White, 0.1f).TurnedX(90f).OnGround().At(0f, -0.25f, 0f)
        + Shape.Rod(new(0.2f, 0.4f, 0f), new(0.2f, 5.4f, 0f), 0.06f, Paints.Steel, sides: 4)
        + Shape.Flat(Outline.Of((0.3f, 0.8f), (2.1f, 0.8f), (0.3f, 5.2f)), Paint.Satin(0xF7F2E4)).At(0f, 0f, -0.05f)
        + Shape.Flat(Outline.Of((0.1f, 1.1f), (0.1f, 4.6f), (-1.5f, 1.1f)), Paint.Satin(0x3F7CAB)).At(0f, 0f, -0.05f);

    /// <summary>
    /// The parts meet end to end: tower to 8, gallery to 8.2, lamp to 9.2 and roof to 10. A new
    /// tower height means moving the other three. The stripes touch the tower only, since they are
    /// applied before the additions.
    /// </summary>
    private static Model Lighthouse =>
        Shape.Cone(1.1f, 8f, Paints.White, topRadius: 0.7f, sides: 10).OnGround()
            .Striped(Vector3.UnitY, 1.4f, Paint.Satin(0xD2432F))
        + Shape.Cylinder(0.95f, 0.2f, Paints.Iron, sides: 10, bevel: 0f).At(0f, 8.1f, 0f)
        + Shape.Cylinder(0.55f, 1f, Paint.Glow(0xFFF1B8), sides: 8, bevel: 0f).At(0f, 8.7f, 0f)
        + Shape.Cone(0.75f, 0.8f, Paint.Satin(0xD2432F), sides: 8).At(0f, 9.6f, 0f);

    /// <summary>A container ship going out, long enough to be seen from one side of the view to the other.</summary>
    private static Model Freighter
    {
        get
        {
            var plan = Outline.Of((-16f, -2.6f), (13f, -2.6f), (18f, 0f), (13f, 2.6f), (-16f, 2.6f)).Rounded(1f);
            // As with the tug, the turned plan is sunk, here by 0.6, which leaves the deck at 3.
            // Cargo and bridge both start from that height.
            var hull = Shape.Extrude(plan, 3.6f, Hull, 0.15f).TurnedX(90f).OnGround().At(0f, -0.6f, 0f)
                .Painted(Region.Below(0.25f), Antifouling);
            var dice = new Dice(11);
            // Bays are 2.6 apart for boxes 2.5 wide, and levels 2.45 apart for boxes 2.4 high, so
            // narrow gaps show between them. The outer dice draw sets how many levels a bay has,
            // and the inner draws choose colours.
            var cargo = Model.Many(9, bay => Model.Many(dice.Range(1, 4), level =>
                Shape.Box(2.5f, 2.4f, 4.8f, Paint.Satin(dice.Pick(Boxes)), 0.05f).OnGround()
                    .At(-8f + bay * 2.6f, 3f + level * 2.45f, 0f)));
            var bridge = Shape.Box(3.5f, 5.5f, 4.6f, Paints.White).OnGround().At(-13f, 3f, 0f)
                + Shape.Box(3.6f, 0.4f, 4.7f, Paints.Glass).At(-13f, 7.6f, 0f)
                + Shape.Cylinder(0.6f, 2.2f, Paint.Satin(0xD2432F), sides: 8).OnGround().At(-14f, 8.5f, 0f);
            return hull + cargo + bridge;
        }
    }

    /// <summary>
    /// The caller's dice decides colour, width and height, so a run of calls gives differing
    /// houses. The roof keeps its full width while its depth shrinks from 2.7 to 0.2, which forms a
    /// ridge along x with eaves 0.15 beyond the walls.
    /// </summary>
    private static Model House(Dice dice)
    {
        var walls = Paint.Matte(dice.Pick(0xF1E3C6, 0xE9B8A4, 0xBFD8E8, 0xF5F1EA, 0xE7D28E));
        var (width, height) = (dice.Range(2.2f, 3.6f), dice.Range(2f, 3.4f));
        return Shape.Box(width, height, 2.4f, walls, 0.05f).OnGround()
            + Shape.Taper(width + 0.3f, 1.2f, 2.7f, width + 0.3f, 0.2f, Paint.Matte(0xC4634B), 0f).OnGround()
                .At(0f, height, 0f)
            + Shape.Flat(Outline.Rect(0.5f, 0.6f), Paints.Glass).At(width * 0.25f, height * 0.6f, -1.22f)
                .MirroredX();
    }

    /// <summary>
    /// One wing and its black tip are tilted together by 14 degrees and then mirrored. The beak is
    /// at positive z, which makes that the bird's front.
    /// </summary>
    private static Model Gull =>
        Shape.Box(0.18f, 0.16f, 0.55f, Paints.White, 0.05f)
        + Shape.Box(0.85f, 0.04f, 0.26f, Paints.White, 0f).TurnedZ(14f).At(0.45f, 0.1f, 0f).MirroredX()
        + Shape.Box(0.2f, 0.045f, 0.27f, Paints.Black, 0f).TurnedZ(14f).At(0.86f, 0.21f, 0f).MirroredX()
        + Shape.Cone(0.05f, 0.16f, Paints.Hazard, sides: 4).AlongZ().FlippedZ().At(0f, 0f, 0.34f);

    /// <summary>Splashes where wrecks fall in, boats on the swell and gulls overhead.</summary>
    private static void AddLife(SceneObject land)
    {
        // The turn is applied to the model, because the call takes a position but no angle. The
        // bobbing objects lie at x -4.6 or less, in open water left of the quay.
        land.AddLooping("Tug", Tug.TurnedY(-20f), new(-7.5f, 0.05f, 16f), 5f, Motion.Bobbing);
        land.AddLooping("Sailboat", Sailboat.TurnedY(10f), new(-12f, 0.05f, 24f), 6.5f, Motion.Bobbing);
        land.AddLooping("Buoy", Buoy(0xF2BE2E), new(-4.6f, 0f, 13f), 3.2f, Motion.Bobbing);
        // The three gulls share one model but differ in place, height and the numbers passed for
        // their motion, so they do not move as one.
        land.AddLooping("Gull", Gull, new(-4f, 11f, 20f), 9f, Motion.Circling(4.5f, rise: 0.6f));
        land.AddLooping("Gull", Gull, new(6f, 12.5f, 28f), 11f, Motion.Circling(3.5f, rise: 0.4f));
        land.AddLooping("Gull", Gull, new(-9f, 9.5f, 30f), 8f, Motion.Circling(2.5f));
    }
}
