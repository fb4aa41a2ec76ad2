/*
 * Builds yard props in code from simple shapes; a property or method makes its model anew whenever
 * it is read or called. Larger props reuse smaller ones: the ribbed sheet fronts the container,
 * the fence and the shed, and the girder carries the water tower. The camera looks from -z, so
 * doors, windows and braces go on that side, and flat details sit 0.01 to 0.03 proud of the face
 * behind, so that the two surfaces never coincide.
 */
using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>What stands about in any working yard. All of it stands on y = 0.</summary>
public static class Yard
{
    /// <summary>
    /// The profile runs up the tread to 0.34, then down inside to a disc at 0.1 that closes the
    /// hole.
    /// </summary>
    public static Model Tyre =>
        Shape.Lathe(Paints.Rubber, 8, (0.48f, 0f), (0.54f, 0.17f), (0.46f, 0.34f), (0.27f, 0.34f), (0.22f, 0.1f),
            (0f, 0.1f));

    public static Model TrafficCone =>
        Shape.Box(0.55f, 0.06f, 0.55f, Paint.Satin(0xE8702A), 0f).OnGround()
        + Shape.Cone(0.21f, 0.7f, Paint.Satin(0xE8702A), 0.04f, sides: 7).OnGround()
            .Painted(Region.Above(0.3f) & Region.Below(0.46f), Paints.White);

    /// <summary>
    /// The step of 0.33 is just under a tyre's height of 0.34, so stacked tyres sink slightly into
    /// each other and show no gap.
    /// </summary>
    public static Model Tyres(int count) =>
        Model.Many(count, i => Tyre.TurnedY(i * 20f).At(i % 2 * 0.09f, i * 0.33f, i % 3 * 0.05f));

    public static Model Drum(Paint paint) =>
        Shape.Cylinder(0.42f, 1.15f, paint, sides: 9, bevel: 0f).OnGround()
            .Painted(Region.Above(0.42f) & Region.Below(0.72f), paint.Lighter(0.55f))
        + Shape.Flat(Outline.Circle(0.34f, 9), paint.Darker(0.25f)).TurnedX(90f).At(0f, 1.16f, 0f);

    /// <summary>A ribbed sheet facing the camera.</summary>
    public static Model Corrugated(float width, float height, Paint paint) =>
        Shape.Flat(Outline.Rect(width, height), paint).Striped(Vector3.UnitX, 0.3f, paint.Darker(0.16f)).OnGround();

    /// <summary>A freight container, lying along x.</summary>
    public static Model Container(Paint paint) =>
        Shape.Box(6f, 2.5f, 2.4f, paint, 0f).OnGround() + Corrugated(5.6f, 2.1f, paint).At(0f, 0.2f, -1.22f);

    /// <summary>A fence of odd sheets along x.</summary>
    public static Model Fence(int sheets, int seed, params int[] colors)
    {
        // Height, colour, lean and depth are drawn from one seeded sequence, so an added or moved
        // draw changes the fence that a seed gives.
        var dice = new Dice(seed);
        // Sheets are 2.4 apart, their own width, and each brings the post that covers its
        // right-hand joint; four sheets have their middles at x = -4.8, -2.4, 0 and 2.4.
        return Model.Many(sheets, i =>
            (Corrugated(2.4f, dice.Range(2.1f, 2.6f), Paint.Matte(dice.Pick(colors))).TurnedZ(dice.Spread(2f))
                + Shape.Box(0.18f, 2.8f, 0.18f, Paints.Wood, 0f).OnGround().At(1.2f, 0f, -0.1f))
            .At((i - sheets / 2f) * 2.4f, 0f, dice.Spread(0.05f)));
    }

    /// <summary>A shed with its gable, door and windows towards the camera.</summary>
    public static Model Shed(Paint walls, Paint roof) =>
        Shape.Extrude(Outline.Of((-3f, 0f), (3f, 0f), (3f, 3f), (0f, 4.5f), (-3f, 3f)), 5f, walls)
        + Shape.Box(3.8f, 0.2f, 5.6f, roof, 0f).TurnedZ(-26.5f).At(1.65f, 3.8f, 0f).MirroredX()
        + (Corrugated(2.2f, 2.4f, roof.Darker(0.35f))
            + Shape.Flat(Outline.Rect(0.9f, 0.9f), Paints.Glass).At(2.05f, 1.8f, 0f).MirroredX()
            + Shape.Flat(Outline.Circle(0.4f, 8), Paints.White).At(0f, 3.3f, 0f)).At(0f, 0f, -2.53f);

    /// <summary>A lattice girder standing upright.</summary>
    public static Model Lattice(float width, int bays, Paint paint)
    {
        var (half, bay) = (width / 2f, width * 1.2f);
        // One leg, mirrored twice, makes all four.
        var chord = Shape.Box(0.16f, bays * bay, 0.16f, paint, 0f).OnGround().At(half, 0f, half).MirroredX()
            .MirroredZ();
        return chord + Model.Many(bays, i =>
        {
            // Braces alternate sides, so each starts at the leg where the last one ended; they
            // cross the front face alone.
            var x = i % 2 == 0 ? half : -half;
            return Shape.Rod(new(x, i * bay, -half), new(-x, (i + 1) * bay, -half), 0.07f, paint, sides: 3);
        });
    }

    /// <summary>
    /// The girder is 3 bays of 2.4, so 7.2 high; the tank starts at 7.1 and the roof at 9.5. Change
    /// one and the others must move too.
    /// </summary>
    public static Model WaterTower(Paint paint) =>
        Lattice(2f, 3, Paints.Iron)
        + Shape.Cylinder(1.9f, 2.4f, paint, sides: 10, bevel: 0f).At(0f, 8.3f, 0f)
        + Shape.Cone(2.15f, 1.1f, Paints.Rust, sides: 10).At(0f, 10.05f, 0f);
}
