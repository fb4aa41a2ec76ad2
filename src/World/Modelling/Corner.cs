namespace ScrapPress.World.Modelling;

/// <summary>A corner of a face, with the normal it is lit by.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal)
{
    public static Corner Lerp(Corner a, Corner b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Vector3.Lerp(a.Normal, b.Normal, t));

    /// <summary>Where a normal points after a deformation that takes the three axes to x, y and z.</summary>
    public static Vector3 NormalUnder(Vector3 normal, Vector3 x, Vector3 y, Vector3 z)
    {
        Vector3 turned =
            Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return turned.LengthSquared() > 1e-16f ? Vector3.Normalize(turned) : normal;
    }

    public Corner Raised(float height) => this with { Position = Position + Normal * height };
}
