namespace ScrapPress.Engine;

/// <summary>Draws what lies along its forward axis, to the screen or into a texture.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> all = [];

    /// <summary>Raised by <see cref="Render"/>, for the host that can draw.</summary>
    public static event Action<Camera>? RenderRequested;

    /// <summary>Whether there is a window, and so a device to draw with.</summary>
    public static bool CanRender => RenderRequested is not null;

    /// <summary>The cameras that are active and enabled.</summary>
    public static IReadOnlyList<Camera> All => all;

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => all.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    /// <summary>A bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public float Depth { get; set; }

    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lights the view evenly from over the camera's shoulder, whatever the scene's lights and fog.</summary>
    public bool StudioLighting { get; set; }

    /// <summary>Draws into <see cref="Target"/> at once, even while disabled; nothing without a window.</summary>
    public void Render() => RenderRequested?.Invoke(this);

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
