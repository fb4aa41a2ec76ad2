namespace ScrapPress.Desktop;

/// <summary>A host on the virtual clock that can draw with the real renderer, for pictures and measurements.</summary>
public sealed class WindowedHost : HeadlessHost
{
    /// <summary>Opens a window whose 9:16 view is <paramref name="height"/> pixels high and starts the engine.</summary>
    public WindowedHost(HostOptions options, int height = 960)
        : this(new GameWindow((height * 9 / 16, height)), options)
    {
    }

    // The window comes first, so that pictures which the first scene takes of its models are drawn.
    private WindowedHost(GameWindow window, HostOptions options)
        : base(options)
    {
        Window = window;
        window.Show();
    }

    public GameWindow Window { get; }

    /// <summary>Steps frames as <see cref="HeadlessHost.Step"/> does, and draws and shows each.</summary>
    public void StepDrawn(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
            Window.Draw();
            Window.Present();
            Window.PollEvents();
        }
    }

    /// <summary>A picture of the present state.</summary>
    public Texture Capture()
    {
        Window.Draw();
        return Window.Capture();
    }

    /// <summary>Writes a picture of the present state as a PNG file.</summary>
    public void SaveScreenshot(string path) => File.WriteAllBytes(path, Capture().EncodePng());

    public override void Dispose()
    {
        base.Dispose();
        Window.Dispose();
    }
}
