namespace ScrapPress.StandIns.Platform;

/// <summary>The platform's window manager, which also stands for its one display.</summary>
public sealed class WindowManager
{
    public WindowManager GetDefaultDisplay() => this;

    public void GetMetrics(DisplayMetrics metrics) => metrics.Xdpi = metrics.Ydpi = Display.Dpi;
}

/// <summary>A display's pixels to the inch.</summary>
public sealed class DisplayMetrics
{
    public float Xdpi { get; set; }

    public float Ydpi { get; set; }
}
