namespace ScrapPress.Engine;

/// <summary>A position and a rotation in world space.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public bool IsFinite => float.IsFinite(Position.LengthSquared() + Rotation.LengthSquared());

    public Matrix4x4 WorldToLocal =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    public static Pose Lerp(Pose from, Pose to, float blend) =>
        new(Vector3.Lerp(from.Position, to.Position, blend), Quaternion.Lerp(from.Rotation, to.Rotation, blend));

    /// <summary>The pose moved by an offset given in its own axes.</summary>
    public Pose Offset(Vector3 local) => this with { Position = Position + Vector3.Transform(local, Rotation) };

    /// <summary>Equal but for the rounding of a trip through a parent's transform.</summary>
    public bool IsNear(Pose other) =>
        Vector3.DistanceSquared(Position, other.Position) < 1e-7f && TurnTo(other).LengthSquared() < 1e-7f;

    /// <summary>The shortest turn to another pose, as an axis scaled by radians.</summary>
    public Vector3 TurnTo(Pose other)
    {
        var turn = other.Rotation * Quaternion.Conjugate(Rotation);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0f ? -1f : 1f);
        var sine = axis.Length();
        return sine < 1e-4f ? axis * 2f : axis * (2f * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }
}
