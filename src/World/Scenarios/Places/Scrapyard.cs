/*
 * Supplies the look of one scenario as a design whose ground, scenery, backdrop and miniature are
 * functions, so their models are put together only when a caller runs them. Those functions add up
 * private properties, which build their models afresh on every read from helpers such as Bale,
 * Wreck and Heap. Places are fixed coordinates in which z grows towards the horizon: the yard runs
 * to about 38, where the fence stands, and the countryside lies beyond. Seeds are constants and
 * the paints are shared but not changed, so the parts can be built in any order.
 */
using ScrapPress.World.Modelling;
using static ScrapPress.World.Scenarios.Landscape;

namespace ScrapPress.World.Scenarios;

/// <summary>Where it all begins: a dusty yard on a summer's day, with bales, wrecks and a grab crane.</summary>
internal static class Scrapyard
{
    private static readonly Paint Dirt = Paint.Matte(0xD2AE7C);
    private static readonly Paint Grass = Paint.Matte(0x8DB866);
    private static readonly Paint CraneYellow = Paint.Satin(0xE8B23C);
    /// <summary>
    /// Wrecks reads entries 1 to 4 by index, so a list of fewer than five would throw; BaleStack
    /// wraps round by the length instead, and Heap picks by dice.
    /// </summary>
    private static readonly int[] Faded = [0xBC8070, 0x7F9FB2, 0xCDB578, 0x8AA78A, 0xD6D2C6, 0xA8826A, 0x9A8EA6];

    public static ScenarioDesign Design => new("Scrapyard")
    {
        Daylight = new(SkyTop: 0x4AA3EE, Horizon: 0xD9ECF5),
        Livery = new(Frame: 0x3F7487, Rams: 0xE0782F, Deck: 0x8D939C),
        Ground = () => Land(GroundAt) + Stains + Litter,
        Scenery = () => UnderThePress + Bales + Wrecks + Crane.TurnedY(-12f).At(8.2f, 0f, 26f),
        Backdrop = () => Heaps + Boundary + Countryside,
        Miniature = () => Shape.Cylinder(5.4f, 0.6f, Dirt, sides: 14).At(0f, -0.3f, 0f)
            + Crane.Scaled(0.62f).At(2.6f, 0f, 1.4f) + BaleStack(3, seed: 2).Scaled(0.75f).At(-1.6f, 0f, 1.6f)
            + Wreck(Faded[0]).Scaled(0.85f).TurnedY(20f).At(-0.8f, 0f, -2.3f) + Yard.Tyres(3).At(2.8f, 0f, -2.4f),
    };

    private static Model Stains =>
        Strewn(14, 22f, 24f, seed: 3, dice => Patch(dice.Range(1f, 2.4f), Dirt.Darker(0.08f), dice.Range(0, 99)))
            .At(0f, 0f, 22f)
        + Patch(1.5f, Dirt.Darker(0.1f), 4).At(-3.6f, 0f, -6f)
        + Patch(0.8f, Paint.Glossy(0x4A4658), 7).At(3.1f, 0.02f, -5.6f);

    /// <summary>
    /// Patches are moved to x = 4 before they are mirrored, which is what puts a copy at x = -4;
    /// mirrored first, both would land on the same side.
    /// </summary>
    private static Model Litter =>
        Strewn(6, 2.4f, 6f, seed: 8, Offcut).At(4f, 0f, -5f).MirroredX()
        + Strewn(24, 20f, 16f, seed: 9, Offcut).At(0f, 0f, 22f)
        + Strewn(5, 2f, 5f, seed: 5, _ => Tuft(Grass)).At(4f, 0f, -5.5f).MirroredX();

    private static Model UnderThePress =>
        Yard.Tyres(3).At(-4.6f, 0f, -4.7f) + Yard.Tyre.TurnedZ(18f).At(-3.6f, 0.12f, -5.2f)
        + Yard.Drum(Paint.Satin(0x5A8FBF)).At(4.6f, 0f, -4.6f) + Yard.Drum(Paint.Satin(0xC9604C)).At(3.8f, 0f, -4.9f)
        + Yard.TrafficCone.At(2.7f, 0f, -4.4f).MirroredX();

    private static Model Bales =>
        BaleStack(3, seed: 1).TurnedY(-14f).At(-6.4f, 0f, 17.5f) + BaleStack(2, seed: 6).TurnedY(10f).At(1.5f, 0f, 26f);

    /// <summary>
    /// The pile steps up 1.25 per wreck, a little less than a wreck's height of about 1.33, so each
    /// settles into the roof below. The yaw goes -25, -11, 3 degrees and the tilt 0, 3, 6.
    /// </summary>
    private static Model Wrecks =>
        Model.Many(3, i => Wreck(Faded[i + 1]).TurnedY(i * 14f - 25f).TurnedZ(i * 3f).At(6.3f, i * 1.25f, 17f))
        + Wreck(Faded[4]).TurnedY(35f).At(-2f, 0f, 22f)
        + Yard.Tyres(4).At(2.2f, 0f, 17f) + Yard.Tyres(2).At(3.1f, 0f, 16.2f)
        + Yard.Container(Paint.Matte(0x6E9CB8)).TurnedY(-20f).At(-9f, 0f, 25f);

    private static Model Heaps =>
        Heap(5f, seed: 1).At(-4.5f, 0f, 31f) + Heap(4f, seed: 2).At(4.5f, 0f, 33f)
            + Heap(4.5f, seed: 3).At(13f, 0f, 32f);

    private static Model Boundary =>
        Yard.Fence(16, seed: 2, 0xB9C2C4, 0xC98F6B, 0x9DB5A8, 0xB9C2C4).At(1.2f, 0f, 38f)
        + Yard.Shed(Paint.Matte(0xE3D5B8), Paint.Matte(0xB8604C)).TurnedY(-15f).At(-12f, 0f, 34f);

    private static Model Countryside =>
        Strewn(12, 38f, 5f, seed: 4, dice => Tree(dice.Range(3.5f, 5.5f), Grass.Darker(dice.Range(0.1f, 0.3f)), 1))
            .At(0f, 0f, 44f)
        + Yard.WaterTower(Paint.Satin(0xE6E0D2)).At(-9f, 0f, 42f)
        + Hills(5f, Grass, seed: 3).At(0f, 0f, Far) + Hills(7f, Paint.Matte(0x86AFA0), seed: 11).At(3f, 0f, Far + 9f)
        + Cloud(9f, 0xFFFFFF).At(-7f, 9.5f, 66f) + Cloud(7f, 0xFFFFFF).At(13f, 10.5f, 66f)
        + Cloud(5f, 0xFFFFFF).At(3f, 12f, 68f);

    private static Model Crane
    {
        get
        {
            var tracks = Shape.Box(3.8f, 0.9f, 0.7f, Paints.Rubber, 0.25f).OnGround().At(0f, 0f, 1.1f).MirroredZ();
            var cab = Shape.Box(3.2f, 1.3f, 2.3f, CraneYellow).At(0.3f, 1.65f, 0f)
                + Shape.Box(1.4f, 1.3f, 1.2f, CraneYellow).At(-0.5f, 2.9f, -0.55f)
                + Shape.Flat(Outline.Rect(1f, 0.8f), Paints.Glass).At(-0.5f, 2.95f, -1.17f);
            var boom = Yard.Lattice(0.8f, 9, CraneYellow).TurnedZ(28f).At(-0.6f, 2.2f, 0.5f)
                + Shape.Rod(new(1.6f, 2.3f, 0.5f), new(-4.6f, 9.8f, 0.5f), 0.05f, Paints.Iron, sides: 3);
            var claw = Shape.Tube(
                0.12f, Paints.Iron, [new(0f, 0f, 0f), new(0.85f, -0.5f, 0f), new(0.7f, -1.4f, 0f)], 3);
            // The cable is 2.2 long and the grab hangs at 7.6, so its top meets the boom's rod at
            // 9.8. Change the boom's tip, the cable or the final offset together, or the grab
            // comes loose.
            var grab = Shape.Rod(Vector3.Zero, Vector3.UnitY * 2.2f, 0.05f, Paints.Iron, sides: 3) + claw.RingY(4)
                + Bale(Faded[0], seed: 1).Scaled(0.65f).At(0f, -1.6f, 0f);
            return tracks + cab + boom + grab.At(-4.65f, 7.6f, 0.5f);
        }
    }

    /// <summary>
    /// The grass begins at z = 38, the line on which Boundary puts the fence, so the hard edge
    /// between the paints falls there.
    /// </summary>
    private static Paint GroundAt(Vector3 place) =>
        (place.Z > 38f ? Grass : Dirt).Darker(Maths.Noise(place.X * 0.7f, place.Z * 0.7f) * 0.07f);

    private static Model Offcut(Dice dice) =>
        Shape.Box(dice.Range(0.25f, 0.8f), 0.08f, dice.Range(0.1f, 0.3f), dice.Pick(Paints.Rust, Paints.Steel), 0f)
            .OnGround();

    /// <summary>A vehicle that has been through the press.</summary>
    private static Model Bale(int color, int seed) =>
        Shape.Box(2.1f, 1.2f, 1.9f, Paint.Satin(color), 0f).Subdivided(1.1f).Roughened(0.15f, seed).Faceted().OnGround()
        + Shape.Flat(Outline.Circle(0.27f, 6), Paints.Rubber).At(seed % 3 * 0.5f - 0.5f, 0.5f, -1.1f);

    /// <summary>
    /// Each row holds one bale fewer and is centred on x = 0. With three rows the places are -2.25,
    /// 0, 2.25, then -1.125, 1.125, then 0. Colours step by three per row: seed 1 gives entries 1,
    /// 2, 3, then 4, 5, then 7 % 7 = 0.
    /// </summary>
    private static Model BaleStack(int rows, int seed) => Model.Many(rows, row => Model.Many(rows - row, i =>
        Bale(Faded[(seed + row * 3 + i) % Faded.Length], seed + row * 5 + i)
            .TurnedY(i * 7f - row * 5f).At((i - (rows - row - 1) / 2f) * 2.25f, row * 1.25f, 0f)));

    private static Model Wreck(int color) =>
        Shape.Box(4.2f, 0.75f, 1.8f, Paint.Matte(color), 0.14f).OnGround()
        + Shape.Taper(2.4f, 0.5f, 1.6f, 1.7f, 1.4f, Paint.Matte(0x46525E), 0f).At(0.2f, 1f, 0f)
        + Shape.Box(1.8f, 0.1f, 1.5f, Paint.Matte(color), 0f).At(0.2f, 1.28f, 0f)
        + Shape.Flat(Outline.Circle(0.36f, 7), Paints.Rubber).At(1.3f, 0.28f, -0.92f).MirroredX();

    /// <summary>A rusty mound with odds and ends sticking out of it.</summary>
    private static Model Heap(float radius, int seed)
    {
        // All the scraps draw from this one dice in turn, so an added or reordered draw reshapes
        // everything after it.
        var dice = new Dice(seed);
        var height = radius * 0.8f;
        return Mound(radius, height, Paint.Matte(0x96745C), seed) + Model.Many(26, _ =>
        {
            // Sets how far up the mound a scrap sits, and the curve 1 - up * up draws it inwards
            // to match. For radius 5 and up 0.5 it lies at height 2 and z = -3.3. The last TurnedY
            // comes after the move, so it swings the scrap round the mound and not on the spot.
            var up = dice.Range(0.05f, 0.95f);
            return Shape.Box(dice.Range(0.6f, 1.7f), dice.Range(0.2f, 0.7f), 0.8f, Paint.Matte(dice.Pick(Faded)), 0f)
                .Turned(dice.Spread(40f), dice.Spread(90f), dice.Spread(40f))
                .At(0f, up * height, -radius * (1f - up * up) * 0.88f).TurnedY(dice.Spread(100f));
        });
    }
}
