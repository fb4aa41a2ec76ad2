/// <summary>Shows a preview camera's picture in interface images, optionally only while one is on screen.</summary>
public sealed class RenderToTextureScript : Component
{
    public bool startStopOnEnable;
    public bool startStopOnVisibleRaws;

    /// <summary>Real seconds between two looks at whether an image is on screen.</summary>
    public float startStopVisibleRefreshTime = 0.5f;
    public Camera? previewCamera;
    public List<Image> previewTexture = [];
    public ResolutionStruct renderResolution = new(512, 512, 1);

    private bool isReady;
    private RenderTexture? previewRender;
    private Camera? uiCanvasCamera;
    /// <summary>
    /// Starts below zero so that the first update looks at once instead of waiting for an interval.
    /// </summary>
    private float nextVisibleCheck = -1f;

    public bool isRendering { get; private set; }

    /// <summary>
    /// Runs its setup once, from OnStart or from the first StartRender, whichever comes first.
    /// Without a camera it leaves isReady false, so a later call can still do the work.
    /// </summary>
    public void Init()
    {
        if (isReady || previewCamera is null)
        {
            return;
        }

        isReady = true;
        previewRender = TextureOfResolution();
        // Only the first image is used to find the camera, and IsAnyPreviewVisible then tests all
        // the images against it. When it is null, the canvas places them.
        uiCanvasCamera = previewTexture is [var first, ..] ? CanvasCameraOf(first) : null;
        Ticking = startStopOnVisibleRaws;
        // These two modes leave old colours in the target, so the camera is made to clear to a
        // fully transparent background instead.
        if (previewCamera.Clear is CameraClear.Nothing or CameraClear.Depth)
        {
            previewCamera.Clear = CameraClear.Color;
            previewCamera.Background = Color.White.WithAlpha(0f);
        }

        previewCamera.Enabled = false;
    }

    /// <summary>
    /// During rendering this only stores the resolution, since StartRender returns early. The new
    /// size is then used at the next start after StopRender.
    /// </summary>
    public void StartRender(int width, int height, int antiAliasing)
    {
        renderResolution = new ResolutionStruct(width, height, antiAliasing);
        StartRender();
    }

    public void StartRender()
    {
        if (isRendering || previewCamera is null)
        {
            return;
        }

        // Init switches the camera off, so it must run before the camera is enabled below.
        Init();
        isRendering = true;
        // StopRender detaches the texture, so each start attaches it again, or a new one if the
        // resolution has changed.
        previewCamera.Target = previewRender = TextureOfResolution();
        previewCamera.Enabled = true;
        // Draws at once, so that the texture has a picture before the images show it.
        previewCamera.Render();
        foreach (Image image in previewTexture)
        {
            image.Sprite = new Sprite(previewRender);
            image.Enabled = true;
        }
    }

    /// <summary>
    /// Leaves the texture and the images' sprites in place, so a restart at the same resolution
    /// reuses the texture.
    /// </summary>
    public void StopRender()
    {
        if (isRendering && previewCamera is not null)
        {
            isRendering = false;
            previewCamera.Target = null;
            previewCamera.Enabled = false;
        }
    }

    public bool IsAnyPreviewVisible() => previewTexture.Exists(image => image.IsVisibleFrom(uiCanvasCamera));

    protected override void OnStart() => Init();

    protected override void OnEnable()
    {
        if (startStopOnEnable)
        {
            StartRender();
        }
    }

    protected override void OnDisable()
    {
        if (startStopOnEnable)
        {
            StopRender();
        }
    }

    protected override void OnUpdate()
    {
        if (!startStopOnVisibleRaws || Clock.RealTime < nextVisibleCheck)
        {
            return;
        }

        // With 0.5, a look at 10.0 seconds puts the next at 10.5 or the first update after it.
        nextVisibleCheck = Clock.RealTime + startStopVisibleRefreshTime;
        if (IsAnyPreviewVisible())
        {
            StartRender();
        }
        else
        {
            StopRender();
        }
    }

    /// <summary>The orthographic screen camera that stands over the image's canvas, if there is one.</summary>
    private static Camera? CanvasCameraOf(Image image) => Camera.All.FirstOrDefault(camera =>
        camera is { Orthographic: true, Target: null }
        && camera.Transform.Position.AsVector2() == Canvas.Above(image.Owner)?.Transform.Position.AsVector2());

    /// <summary>The present texture, or a new one when the resolution has changed.</summary>
    private RenderTexture TextureOfResolution()
    {
        // All three values must match: going from (512, 512, 1) to (512, 512, 4) makes a new
        // texture.
        if (previewRender is { } kept
            && renderResolution == new ResolutionStruct(kept.Width, kept.Height, kept.AntiAliasing))
        {
            return kept;
        }

        // The old texture is given up here, so callers must store the result in previewRender.
        previewRender?.Release();
        return new RenderTexture(renderResolution.width, renderResolution.height, renderResolution.antiAliasing);
    }

    /// <summary>The size of the picture in pixels, and its samples a pixel.</summary>
    public record struct ResolutionStruct(int width, int height, int antiAliasing);
}
