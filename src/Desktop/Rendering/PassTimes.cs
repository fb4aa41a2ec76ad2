using System.Diagnostics;

namespace ScrapPress.Desktop;

/// <summary>The parts of a frame's drawing that <see cref="PassTimes"/> tells apart.</summary>
public enum FramePart
{
    /// <summary>Cameras that draw into textures, such as the miniatures of the interface.</summary>
    TextureCameras,

    /// <summary>The sun's shadow map.</summary>
    Shadows,

    /// <summary>The screen cameras' surfaces and sky.</summary>
    World,

    /// <summary>Copying the screen cameras' picture to the window, smoothing its edges on the way.</summary>
    Smoothing,

    /// <summary>The canvases, with their miniatures and particles.</summary>
    Interface,
}

/// <summary>
/// Where a frame's drawing time goes, part by part. Each part ends by waiting for the device, which costs the overlap
/// of the processor's and the device's work: the parts add up to more than an unmeasured frame.
/// </summary>
public sealed unsafe class PassTimes
{
    private static readonly int PartCount = Enum.GetValues<FramePart>().Length;

    private readonly double[] totals = new double[PartCount];
    private readonly double[] mainThreadTotals = new double[PartCount];
    private readonly int[] counts = new int[PartCount];
    private readonly long[] allocations = new long[PartCount];
    private readonly double[] last = new double[PartCount];
    private long started;
    private double mainThreadStarted;
    private long allocated;

    /// <summary>How many frames were measured.</summary>
    public int Frames { get; private set; }

    /// <summary>The mean milliseconds a frame that a part took, over the frames measured.</summary>
    public double MeanOf(FramePart part) => Frames == 0 ? 0 : totals[(int)part] / Frames;

    /// <summary>The mean milliseconds of the drawing thread's own processor time that a part took, over the frames measured.</summary>
    public double MainThreadMeanOf(FramePart part) => Frames == 0 ? 0 : mainThreadTotals[(int)part] / Frames;

    /// <summary>The milliseconds that a part took in the last frame measured.</summary>
    public double LastOf(FramePart part) => last[(int)part];

    /// <summary>The mean bytes a frame that a part allocated on the managed heap.</summary>
    public double BytesOf(FramePart part) => Frames == 0 ? 0 : (double)allocations[(int)part] / Frames;

    /// <summary>How many times a frame a part was drawn, on average.</summary>
    public double TimesOf(FramePart part) => Frames == 0 ? 0 : (double)counts[(int)part] / Frames;

    public void Reset()
    {
        Array.Clear(totals);
        Array.Clear(mainThreadTotals);
        Array.Clear(counts);
        Array.Clear(allocations);
        Frames = 0;
    }

    internal void BeginFrame()
    {
        Frames++;
        Array.Clear(last);
        Gl.Finish();
        started = Stopwatch.GetTimestamp();
        mainThreadStarted = ThreadClock.Milliseconds();
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Closes a part: what was drawn since the last mark is counted as it.</summary>
    internal void Mark(FramePart part, int times = 1)
    {
        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(started, now).TotalMilliseconds;
        totals[(int)part] += elapsed;
        last[(int)part] += elapsed;
        counts[(int)part] += times;
        started = now;
        double mainThread = ThreadClock.Milliseconds();
        mainThreadTotals[(int)part] += mainThread - mainThreadStarted;
        mainThreadStarted = mainThread;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        allocations[(int)part] += bytes - allocated;
        allocated = bytes;
    }
}
