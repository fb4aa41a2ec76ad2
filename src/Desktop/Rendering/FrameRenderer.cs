/*
 * Draws one frame of the game into the window and reports what it cost. Draw sorts the cameras by
 * depth, fills the live texture targets, then draws the cameras without a target into the view,
 * then the interface, and gathers the statistics last. Texture cameras render into a shared
 * SceneBuffer and are copied out of it, and Camera.RenderRequested takes the same path whenever it
 * is raised. The constructor makes device objects and sets device state, so a graphics context
 * must be current by then.
 */
namespace ScrapPress.Desktop;

/// <summary>Draws the engine's state into the open window: texture cameras, screen cameras, the interface.</summary>
internal sealed unsafe class FrameRenderer : IDisposable
{
    private readonly GpuStore store = new();
    private readonly SceneBuffer smoothBuffer = new(Smoothing.Samples);
    private readonly SceneBuffer plainBuffer = new(Smoothing.None);
    private readonly List<Camera> cameras = [];
    private readonly SceneBuffer screenBuffer;
    private readonly CameraPass world;
    private readonly UiPass ui;
    private readonly Action listInterface;
    private UiDrawList? interfaceList;
    private PassTimes? times;

    public FrameRenderer()
    {
        // Without a software renderer the screen shares the multisampled buffer with texture
        // cameras and the interface, so each picture must be copied out before the next Begin.
        screenBuffer = Gl.IsSoftware() ? new SceneBuffer(Smoothing.Filter) : smoothBuffer;
        var surfaces = new SurfacePass(store);
        world = new CameraPass(store, surfaces);
        ui = new UiPass(store, surfaces);
        listInterface = () => interfaceList = Canvases.Draw();
        Gl.Enable(Gl.ScissorTest);
        Gl.Disable(Gl.Dither);
        Gl.DepthFunc(Gl.LessOrEqual);
        // The result is source + destination * (1 - alpha), so colours must come already
        // multiplied by their alpha; one with alpha 0 is purely added.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // Pixel rows are packed without padding; the default alignment of 4 would misread rows
        // whose byte length is no multiple of 4.
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        Camera.RenderRequested += DrawIntoTarget;
    }

    public FrameStatistics Statistics { get; private set; }

    /// <summary>When set, each frame's drawing is timed part by part into it.</summary>
    public PassTimes? Times
    {
        get => times;
        set => times = world.Times = value;
    }

    /// <param name="window">The whole window; what the view leaves of it turns black.</param>
    /// <param name="view">The part that the game fills.</param>
    public void Draw(PixelRect window, PixelRect view)
    {
        (world.Draws, world.Triangles, world.SceneryShadowDraws) = (0, 0, 0);
        times?.BeginFrame();
        SortCameras();
        int drawn = 0;
        foreach (Camera camera in cameras)
        {
            drawn += DrawInto(camera) ? 1 : 0;
        }

        // The camera count goes in as the times drawn, so that PassTimes.TimesOf gives texture
        // cameras per frame.
        times?.Mark(FramePart.TextureCameras, drawn);

        if (view != window)
        {
            new DrawTarget(0, window).Bind();
            DrawTarget.Clear(Color.Black);
        }

        var screen = new DrawTarget(0, view);
        // Forgets the last frame's list. If the callback given to the camera pass does not run,
        // the field stays null and the canvases are listed just below instead.
        interfaceList = null;
        DrawScreenCameras(screen);
        ui.Draw(interfaceList ?? Canvases.Draw(), screen, GraphicsQuality.SmoothEdges ? smoothBuffer : plainBuffer);
        times?.Mark(FramePart.Interface);

        store.EndFrame();

        // A software renderer's threads start on what it was given only now, not at the frame's showing.
        Gl.Flush();
        Statistics = new FrameStatistics(
            world.Draws, world.Triangles, store.MeshCount, store.TextureCount, world.SceneryShadowDraws);
    }

    /// <summary>Reads back a part of the window as just drawn.</summary>
    public static Texture Capture(PixelRect view)
    {
        var picture = new Texture(view.Width, view.Height);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        fixed (byte* pixels = picture.Pixels)
        {
            for (int row = 0; row < view.Height; row++)
            {
                // The device counts rows from the bottom, while the picture starts with its top
                // row. With view.Y 10 and height 4, row 0 reads y 13 and row 3 reads y 10.
                int y = view.Y + view.Height - 1 - row;
                Gl.ReadPixels(view.X, y, view.Width, 1, Gl.Rgba, Gl.UnsignedByte, pixels + row * view.Width * 4);
            }
        }

        return picture;
    }

    /// <summary>
    /// The event is static and would otherwise keep this renderer alive and drawing.
    /// </summary>
    public void Dispose() => Camera.RenderRequested -= DrawIntoTarget;

    private void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            // Sorting a reused copy leaves the order of Camera.All alone.
            cameras.Add(Camera.All[i]);
        }

        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
    }

    private void DrawIntoTarget(Camera camera) => DrawInto(camera);

    /// <summary>Answers whether the camera has a texture to draw into.</summary>
    private bool DrawInto(Camera camera)
    {
        // Fails for a missing and for a released texture alike. A camera with a released one is
        // drawn nowhere, since the screen's loop takes only cameras whose target is null.
        if (camera.Target is not { IsReleased: false } texture)
        {
            return false;
        }

        GpuTexture copy = store.For(texture);
        var destination = new DrawTarget(copy.AsTarget(texture), new PixelRect(0, 0, texture.Width, texture.Height));
        SceneBuffer buffer = texture.AntiAliasing > 1 ? smoothBuffer : plainBuffer;
        DrawTarget target = buffer.Begin(destination);
        DrawTarget.Clear(Color.Clear);
        world.Draw(camera, target, allowShadows: false);
        buffer.CopyTo(destination, flip: true);
        // Smaller levels derive from the full-sized one, so this has to follow the copy.
        copy.RefreshMipmaps(texture);
        return true;
    }

    private void DrawScreenCameras(DrawTarget screen)
    {
        bool smooth = GraphicsQuality.SmoothEdges;
        Camera? first = cameras.Find(static camera => camera.Target is null);
        DrawTarget target = smooth ? screenBuffer.Begin(screen) : screen;
        // Also true when there is no screen camera at all. Without this clear, what the target
        // held before would show through.
        if (first is not { Clear: CameraClear.Sky or CameraClear.Color })
        {
            target.Bind();
            DrawTarget.Clear(Color.Black);
        }

        // Only this camera may have shadows. If Camera.Main draws into a texture, no camera in the
        // loop equals it and the screen goes without.
        Camera? main = Camera.Main ?? first;
        foreach (Camera camera in cameras)
        {
            if (camera.Target is null)
            {
                // The interface is listed while the device draws the main camera's shadow map.
                world.Draw(camera, target, GraphicsQuality.Shadows && camera == main, listInterface);
            }
        }

        times?.Mark(FramePart.World);
        if (smooth)
        {
            screenBuffer.CopyTo(screen, flip: false);
            times?.Mark(FramePart.Smoothing);
        }
    }
}
