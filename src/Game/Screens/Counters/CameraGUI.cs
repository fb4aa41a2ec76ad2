/// <summary>Marks the interface's camera.</summary>
public sealed class CameraGUI : Component
{
    private static CameraGUI? instance;

    public static CameraGUI? Instance => CameraMarker.Find(ref instance);

    public Camera? cameraGUI { get; private set; }

    /// <summary>
    /// Registers this marker and takes a camera from its children, inactive ones included; the
    /// property is null before this runs.
    /// </summary>
    protected override void OnCreate() => (instance, cameraGUI) = (this, Owner.GetInChildren<Camera>(includeInactive: true));
}
