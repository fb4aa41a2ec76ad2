using System.Diagnostics;

namespace ScrapPress.Engine;

/// <summary>The parts of a frame's work, drawing aside, that <see cref="StepTimes"/> tells apart.</summary>
public enum StepPart
{
    /// <summary>Input, main-thread continuations, the interface's events and start callbacks.</summary>
    Input,

    /// <summary>Fixed updates and the routines that wait for a fixed step.</summary>
    FixedUpdates,

    /// <summary>Handing what changed about colliders and bodies over to the solver.</summary>
    HandOver,

    /// <summary>The solver's own step, or, where it runs on a thread of its own, the wait for it.</summary>
    Solver,

    /// <summary>Reading the bodies back from the solver.</summary>
    ReadBack,

    /// <summary>Finding what lies inside triggers, and telling of it.</summary>
    Triggers,

    /// <summary>Telling of the touches that began or ended.</summary>
    Contacts,

    /// <summary>Placing the bodies between the last two steps.</summary>
    Interpolation,

    Updates,

    /// <summary>Routines, delayed calls and audio.</summary>
    Routines,

    LateUpdates,

    Particles,

    Layout,

    /// <summary>End-of-frame routines, destruction, scene replacement and saving preferences.</summary>
    EndOfFrame,
}

/// <summary>
/// Where the time of a frame's work goes, part by part, and how busy the solver was, for the frames measured. Timing
/// costs a little, so only a benchmark turns it on.
/// </summary>
public sealed class StepTimes
{
    private static readonly int PartCount = Enum.GetValues<StepPart>().Length;

    private readonly double[] totals = new double[PartCount];
    private readonly double[] last = new double[PartCount];
    private readonly long[] lastBytes = new long[PartCount];
    private long started;
    private long allocated;
    private long awake, dynamic, contacts;
    private double narrowPhase;
    private double aside;
    private int solvedAway;
    private int waits;
    private double wakeUp, solving, waited, wakeBack, slowestWakeUp;
    private double lastSolving;

    /// <summary>The times being taken now, if any.</summary>
    public static StepTimes? Current { get; set; }

    /// <summary>How many frames were measured.</summary>
    public int Frames { get; private set; }

    /// <summary>How many solver steps those frames took.</summary>
    public int Steps { get; private set; }

    /// <summary>The mean milliseconds a frame that a part took.</summary>
    public double MeanOf(StepPart part) => Frames == 0 ? 0 : totals[(int)part] / Frames;

    /// <summary>The milliseconds that a part took in the last frame measured.</summary>
    public double LastOf(StepPart part) => last[(int)part];

    /// <summary>The milliseconds that the solver's own thread spent stepping in the last frame measured.</summary>
    public double LastSolvedAway => lastSolving;

    /// <summary>The bytes that a part allocated on this thread in the last frame measured.</summary>
    public long LastBytesOf(StepPart part) => lastBytes[(int)part];

    /// <summary>The mean number of dynamic bodies in the solver in a step, and of those that were awake.</summary>
    public (double Awake, double Dynamic) Bodies => Steps == 0 ? default : ((double)awake / Steps, (double)dynamic / Steps);

    /// <summary>The mean number of contacts that a step solved.</summary>
    public double Contacts => Steps == 0 ? 0 : (double)contacts / Steps;

    /// <summary>The mean milliseconds of a step that the solver spent finding contacts.</summary>
    public double NarrowPhase => Steps == 0 ? 0 : narrowPhase / Steps;

    /// <summary>
    /// The mean milliseconds a frame of the host's own work done amid the engine's, such as showing the frame before
    /// while the solver works: counted in no part.
    /// </summary>
    public double Aside => Frames == 0 ? 0 : aside / Frames;

    /// <summary>How many steps the solver took on its own thread.</summary>
    public int StepsAway => solvedAway;

    /// <summary>
    /// For the steps on the solver's own thread, the mean milliseconds it took to wake up, to step, and the slowest
    /// wake-up.
    /// </summary>
    public (double WakeUp, double Step, double SlowestWakeUp) Away => solvedAway == 0
        ? default
        : (wakeUp / solvedAway, solving / solvedAway, slowestWakeUp);

    /// <summary>
    /// How many of those steps the main thread had to wait for, the mean milliseconds it waited, and of that the mean
    /// it took to wake once the step was done.
    /// </summary>
    public (int Count, double Waited, double WakeBack) Waits => waits == 0
        ? default
        : (waits, waited / waits, wakeBack / waits);

    internal void BeginFrame()
    {
        Frames++;
        Array.Clear(last);
        Array.Clear(lastBytes);
        lastSolving = 0;
        started = Stopwatch.GetTimestamp();
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Starts timing again after work that counts in no part, such as drawing.</summary>
    internal void Resume()
    {
        started = Stopwatch.GetTimestamp();
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Closes a part: the time since the last mark is counted as it.</summary>
    internal void Mark(StepPart part)
    {
        long now = Stopwatch.GetTimestamp();
        double elapsed = Stopwatch.GetElapsedTime(started, now).TotalMilliseconds;
        totals[(int)part] += elapsed;
        last[(int)part] += elapsed;
        started = now;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        lastBytes[(int)part] += bytes - allocated;
        allocated = bytes;
    }

    /// <summary>Closes work that counts in no part, such as the host's, started since the last mark.</summary>
    internal void MarkAside()
    {
        long now = Stopwatch.GetTimestamp();
        aside += Stopwatch.GetElapsedTime(started, now).TotalMilliseconds;
        started = now;
        allocated = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Counts a step on the solver's own thread, whose bytes go to the solver's part.</summary>
    internal void CountSolverThread((double WakeUp, double Step, double Wait, double WakeBack) step, long bytes)
    {
        solvedAway++;
        wakeUp += step.WakeUp;
        solving += step.Step;
        lastSolving += step.Step;
        slowestWakeUp = Math.Max(slowestWakeUp, step.WakeUp);
        if (step.Wait > 0)
        {
            waits++;
            waited += step.Wait;
            wakeBack += step.WakeBack;
        }

        lastBytes[(int)StepPart.Solver] += bytes;
    }

    internal void CountStep(int awakeBodies, int dynamicBodies, int solvedContacts, double narrowPhaseMilliseconds)
    {
        Steps++;
        awake += awakeBodies;
        dynamic += dynamicBodies;
        contacts += solvedContacts;
        narrowPhase += narrowPhaseMilliseconds;
    }
}
