namespace ScrapPress.Desktop;

/// <summary>Where a picture is taken from, and what falls inside it.</summary>
internal readonly struct Viewpoint
{
    // The engine's projections give depth from 0 to 1; the device wants -1 to 1.
    private static readonly Matrix4x4 ToDeviceDepth =
        Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly Matrix4x4 clipColumns;

    public Viewpoint(Vector3 position, Quaternion rotation, in Matrix4x4 projection)
    {
        (Position, Rotation) = (position, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Orthographic = projection.M34 == 0f;
        ToClip = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
            * projection * ToDeviceDepth;
        clipColumns = Matrix4x4.Transpose(ToClip);
    }

    public Vector3 Position { get; }

    public Quaternion Rotation { get; }

    public Vector3 Forward { get; }

    public bool Orthographic { get; }

    public Matrix4x4 ToClip { get; }

    public static Viewpoint Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.Projection);

    public float DistanceTo(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>False when the box lies wholly beyond one side of the view, or beyond its far end.</summary>
    public bool MaySee(in Bounds box)
    {
        (Vector4 x, Vector4 y, Vector4 z, Vector4 w) = (clipColumns.X, clipColumns.Y, clipColumns.Z, clipColumns.W);
        return Reaches(box, w + x) && Reaches(box, w - x) && Reaches(box, w + y) && Reaches(box, w - y)
            && Reaches(box, w - z);
    }

    /// <summary>
    /// False when the box lies wholly beyond one side of the view, or beyond its far end, that light going along
    /// <paramref name="direction"/> only takes further away: then no shadow that the box throws can fall inside.
    /// </summary>
    public bool MayShadow(in Bounds box, Vector3 direction)
    {
        (Vector4 x, Vector4 y, Vector4 z, Vector4 w) = (clipColumns.X, clipColumns.Y, clipColumns.Z, clipColumns.W);
        return MayShadow(box, w + x, direction) && MayShadow(box, w - x, direction)
            && MayShadow(box, w + y, direction) && MayShadow(box, w - y, direction)
            && MayShadow(box, w - z, direction);
    }

    private static bool MayShadow(in Bounds box, Vector4 plane, Vector3 direction) =>
        Reaches(box, plane) || Vector3.Dot(plane.AsVector3(), direction) > 0f;

    private static bool Reaches(in Bounds box, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(box.Center, 1f)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Extents) >= 0f;
}
