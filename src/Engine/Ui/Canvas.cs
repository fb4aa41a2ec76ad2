namespace ScrapPress.Engine;

/// <summary>The root of an interface: 1080 by 1920 units around its own position, always filling the view.</summary>
public sealed class Canvas : Component
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>The height in world units, which is what the interface's orthographic camera must see.</summary>
    public const float WorldHeight = 10f;

    public const float WorldPerUnit = WorldHeight / Height;

    private IDisposable? capture;
    private int enabledFrame = -1;

    /// <summary>Canvases with a higher order draw later and are asked first about the pointer.</summary>
    public int SortOrder { get; init; }

    public CanvasMode Mode { get; init; }

    public UiRect Rect => Owner.Rect();

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float PixelsPerUnit => Display.Height / Height;

    internal static Rect View => new(Vector2.Zero, Display.Size);

    /// <summary>Whether the canvas came up too recently to have been seen when this frame's input was read.</summary>
    internal bool IsUnseen => enabledFrame >= 0 && Clock.FrameCount - enabledFrame <= Display.Lag;

    /// <summary>Makes a root object with a canvas, at its full size and ready for children.</summary>
    public static Canvas Create(string name, int sortOrder = 0, CanvasMode mode = CanvasMode.Game)
    {
        var root = new SceneObject(name) { Layer = Layers.Ui };
        root.Transform.LocalScale = new Vector3(WorldPerUnit);
        root.Rect().Size = new Vector2(Width, Height);
        return root.Add(new Canvas { SortOrder = sortOrder, Mode = mode });
    }

    /// <summary>The canvas on the object or on its nearest ancestor that has one, active or not.</summary>
    public static Canvas? Above(SceneObject? element)
    {
        for (; element is not null; element = element.Parent)
        {
            if (element.Get<Canvas>() is { } canvas)
            {
                return canvas;
            }
        }

        return null;
    }

    /// <summary>Maps the plane of an element of this canvas to screen pixels, y up.</summary>
    internal Matrix3x2 LocalToScreen(Transform element)
    {
        Matrix4x4 m = element.LocalToWorld;
        Vector3 centre = Transform.Position;
        Matrix3x2 toScreen =
            new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41 - centre.X, m.M42 - centre.Y) * (Display.Height / WorldHeight);
        toScreen.Translation += View.Center;
        return toScreen;
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        enabledFrame = Clock.FrameCount;
        capture = Mode == CanvasMode.Modal ? InputCapture.Take() : null;
    }

    protected override void OnDisable()
    {
        Canvases.Remove(this);
        capture?.Dispose();
    }
}
