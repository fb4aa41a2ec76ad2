using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>
/// Land, plants and weather for any scenario. All of it stands on y = 0 and is cheap enough to repeat.
/// </summary>
public static class Landscape
{
    /// <summary>The land runs from under the camera to the skyline, where <see cref="Hills"/> hide its edge.</summary>
    public const float Near = -12f, Far = 52f, HalfWidth = 24f;

    /// <summary>Flat land in facets, each painted by where it lies.</summary>
    public static Model Land(Func<Vector3, Paint> paintAt)
    {
        var middle = Vector3.UnitZ * (Near + Far) / 2f;
        return Shape.Terrain(HalfWidth * 2f, Far - Near, 4f, (_, _) => 0f, centre => paintAt(centre + middle))
            .At(middle);
    }

    /// <summary>A sea of low, faceted swells over the same ground as <see cref="Land"/>, its mean level at y = 0.</summary>
    public static Model Waves(float height, Func<Vector3, Paint> paintAt)
    {
        var middle = Vector3.UnitZ * (Near + Far) / 2f;
        return Shape.Terrain(HalfWidth * 2f, Far - Near, 2.4f, Swell, centre => paintAt(centre + middle)).At(middle);

        float Swell(float x, float z) =>
            height * (0.6f * MathF.Sin(x * 0.8f + z * 0.35f) + Maths.Noise(x * 0.4f, z * 0.4f) - 0.5f);
    }

    /// <summary>A ragged blot lying on the land: a puddle, a stain, a tuft of another colour.</summary>
    public static Model Patch(float radius, Paint paint, int seed)
    {
        var dice = new Dice(seed);
        var rim = Enumerable.Range(0, 10).Select(i => MathF.SinCos(i * MathF.Tau / 10f))
            .Select(turn => (turn.Cos * radius * dice.Range(0.8f, 1.1f), turn.Sin * radius * dice.Range(0.6f, 0.85f)));
        return Shape.Flat(Outline.Of([.. rim]), paint).TurnedX(90f).At(0f, 0.03f, 0f);
    }

    /// <summary>A faceted mound.</summary>
    public static Model Mound(float radius, float height, Paint paint, int seed) =>
        Shape.Lathe(paint, 9, (radius, -0.4f), (radius * 0.68f, height * 0.5f), (radius * 0.3f, height * 0.9f),
            (0f, height))
            .Roughened(MathF.Min(radius, height) * 0.1f, seed).Faceted();

    /// <summary>A range of hills across the whole view.</summary>
    public static Model Hills(float height, Paint paint, int seed)
    {
        var dice = new Dice(seed);
        return Model.Many(6, i => Mound(dice.Range(7f, 10f), height * dice.Range(0.6f, 1f), paint, seed + i)
            .Scaled(1f, 1f, 0.5f).At((i - 2.5f) * 9f + dice.Spread(2f), 0f, dice.Spread(1.5f)));
    }

    public static Model Tree(float height, Paint leaves, int seed) =>
        Shape.Cone(height * 0.07f, height * 0.5f, Paints.Wood.Darker(0.3f), height * 0.05f, sides: 5).OnGround()
        + Mound(height * 0.34f, height * 0.62f, leaves, seed).At(0f, height * 0.42f, 0f);

    public static Model Tuft(Paint paint) =>
        Shape.Cone(0.09f, 0.5f, paint, sides: 3).OnGround().TurnedZ(20f).At(-0.06f, 0f, 0f).RingY(3);

    /// <summary>A cloud that keeps its colour whatever the light.</summary>
    public static Model Cloud(float width, int color)
    {
        var puff = Shape.Dome(width * 0.25f, Paint.Glow(color), sides: 8);
        return (puff + puff.Scaled(0.7f).At(width * 0.3f, 0f, 0f) + puff.Scaled(0.55f).At(-width * 0.3f, 0f, 0f))
            .Scaled(1f, 0.8f, 0.6f).Shaded(0.12f);
    }

    /// <summary>Strews things, each turned at random, over a rectangle of land centred on the origin.</summary>
    public static Model Strewn(int count, float width, float depth, int seed, Func<Dice, Model> make)
    {
        var dice = new Dice(seed);
        return Model.Many(count, _ => make(dice).TurnedY(dice.Range(0f, 360f))
            .At(dice.Spread(width / 2f), 0f, dice.Spread(depth / 2f)));
    }
}
