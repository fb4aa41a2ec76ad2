namespace ScrapPress.Engine;

// Screen points are pixels and viewport points run from 0 to 1, both from the bottom left; their z is the distance
// ahead of the camera in world units.
public sealed partial class Camera
{
    public Vector2 PixelSize =>
        Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own space, which ignores its scale.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From the camera's own space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * OrthographicSize * Aspect, 2f * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Vector3.Transform(point, View);
        Vector2 size = ViewSizeAt(local.Z);
        Vector2 offset = size.Y == 0f ? Vector2.Zero : new Vector2(local.X, local.Y) / size;
        return new Vector3(offset + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        Vector2 offset = new Vector2(point.X - 0.5f, point.Y - 0.5f) * ViewSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1f);

    public Vector3 ViewportToScreen(Vector3 point) => point * new Vector3(PixelSize, 1f);

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(point, Far)) - origin));
    }

    private Vector2 ViewSizeAt(float distance)
    {
        float half = Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2f));
        return new Vector2(2f * half * Aspect, 2f * half);
    }
}
