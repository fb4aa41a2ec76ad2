/// <summary>Marks the scene's camera.</summary>
public sealed class Camera3D : Component
{
    /// <summary>
    /// Caches the marker; Find replaces it by a scene search once it is no longer alive.
    /// </summary>
    private static Camera3D? instance;

    public static Camera3D? Instance => CameraMarker.Find(ref instance);

    public Camera? camera3D { get; private set; }

    protected override void OnCreate() => (instance, camera3D) = (this, Owner.GetInChildren<Camera>(includeInactive: true));
}
