namespace ScrapPress.Engine;

/// <summary>Where particles start and which way they go, in the emitter's own space.</summary>
/// <param name="Size">Of the box that they start in.</param>
/// <param name="Direction">The middle of the cone of directions.</param>
/// <param name="Spread">Half the cone's opening in degrees; 180 is every way.</param>
public readonly record struct EmitterShape(Vector3 Size, Vector3 Direction, float Spread)
{
    /// <summary>Every way from a cube of the given half-width.</summary>
    public static EmitterShape Ball(float radius = 0f) => new(new Vector3(2f * radius), Vector3.UnitY, 180f);

    /// <summary>Upwards from a point, like a fountain.</summary>
    public static EmitterShape Cone(float spread) => new(Vector3.Zero, Vector3.UnitY, spread);

    internal Vector3 PickPosition() => Size * (new Vector3(Rng.Value, Rng.Value, Rng.Value) - new Vector3(0.5f));

    internal Vector3 PickDirection()
    {
        float along = Rng.Range(MathF.Cos(Spread * Maths.Deg2Rad), 1f);
        float across = MathF.Sqrt(MathF.Max(1f - along * along, 0f));
        (float sin, float cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        var aboutUp = new Vector3(cos * across, along, sin * across);
        return Vector3.Transform(aboutUp, Rotations.FromTo(Vector3.UnitY, Direction));
    }
}
