using Raylib_cs;

namespace ScrapPress.Desktop;

/// <summary>The portrait window and the picture in it. Any host can draw through it; a process opens one.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    // Leaves room for the title bar and a task bar.
    private const float ShareOfMonitor = 0.89f;
    private const int MinimumWidth = 225, MinimumHeight = 400;

    private readonly FrameRenderer renderer;
    private bool drawn;

    /// <summary>Opens a hidden window. With no display or no OpenGL 3.3, the process says so and exits.</summary>
    /// <param name="size">In pixels; by default as large as suits the monitor.</param>
    /// <param name="synchronised">Whether showing a frame waits for the monitor.</param>
    public GameWindow((int Width, int Height)? size = null, bool synchronised = false)
    {
        NativeLog.Install();
        ConfigFlags flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        flags |= synchronised ? ConfigFlags.VSyncHint : 0;
        flags |= OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(size?.Width ?? Display.Width, size?.Height ?? Display.Height, App.Name);
        Raylib.SetExitKey(KeyboardKey.Null);
        if (size is null)
        {
            FitMonitor();
        }

        WindowIcon.Apply();
        Raylib.PollInputEvents();
        MeasureView();
        renderer = new FrameRenderer();
    }

    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>When set, each frame's drawing is timed part by part into it, at some cost to the frame.</summary>
    public PassTimes? PassTimes
    {
        get => renderer.Times;
        set => renderer.Times = value;
    }

    /// <summary>The part of the window that the game fills.</summary>
    internal PixelRect View { get; private set; }

    private static PixelRect Whole => new(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <summary>
    /// Draws the engine's present state, to be shown by <see cref="Present"/>. The device goes on drawing after this
    /// returns, so the next frame can be worked out meanwhile and this one shown after it.
    /// </summary>
    public void Draw()
    {
        renderer.Draw(Whole, View);
        drawn = true;
    }

    /// <summary>The view as last drawn; call between <see cref="Draw"/> and <see cref="Present"/>.</summary>
    public Texture Capture() => FrameRenderer.Capture(View);

    /// <summary>Shows the frame drawn last, once the device has finished it; does nothing if none is waiting.</summary>
    public void Present()
    {
        if (drawn)
        {
            Raylib.SwapScreenBuffer();
            drawn = false;
        }
    }

    /// <summary>Hears from the system, and tells the engine the view's size.</summary>
    public void PollEvents()
    {
        Raylib.PollInputEvents();
        if (!Raylib.IsWindowMinimized())
        {
            MeasureView();
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int height = Math.Max(MinimumHeight, (int)(area.Y * ShareOfMonitor) / 16 * 16);
        PixelRect fit = PixelRect.Letterbox(Math.Max(MinimumWidth, (int)area.X), height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + (area - new Vector2(fit.Width, fit.Height)) / 2f;
        Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
        Raylib.SetWindowSize(fit.Width, fit.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);

        // The device may go on drawing at the size that the window was made with until a frame has been shown, so
        // that the first one would be cut and shifted: an empty one shown while the window is hidden lets it fill.
        Raylib.SwapScreenBuffer();
    }

    private void MeasureView()
    {
        View = PixelRect.Letterbox(Whole.Width, Whole.Height);
        Display.Resize(View.Width, View.Height);
    }
}
