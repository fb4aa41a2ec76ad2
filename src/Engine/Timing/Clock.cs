namespace ScrapPress.Engine;

/// <summary>All the time there is: game, unscaled, smoothed, real and wall. Durations are in seconds.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a stall the game loses time instead of leaping ahead.</summary>
    public const float MaxDelta = 0.1f;

    private const float Smoothing = 0.2f;

    private static TimeProvider source = TimeProvider.System;
    private static long startStamp = source.GetTimestamp();
    private static double lastFrameStart;
    private static double unscaledTime;
    private static double fixedTime;
    private static float frameDelta;

    /// <summary>Game time: it follows <see cref="Scale"/> and stands still while the game is paused.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The game time that this frame covers, or that the physics step does while one is running.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    /// <summary><see cref="Delta"/> averaged over the last few frames.</summary>
    public static float SmoothDelta { get; private set; }

    public static float UnscaledTime => (float)unscaledTime;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since launch, read at this very moment; stalls count in full.</summary>
    public static float RealTime => (float)PreciseRealTime;

    /// <summary>Takes effect from the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    public static int FrameCount { get; private set; }

    /// <summary>The frames a second that a windowed host paces itself to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => DateTime.SpecifyKind(source.GetLocalNow().DateTime, DateTimeKind.Local);

    public static bool InFixedStep { get; private set; }

    /// <summary>How far game time has run past the last physics step, as a share of a step.</summary>
    public static float FixedStepProgress => Maths.Clamp01((float)(PreciseTime - fixedTime) / FixedDelta);

    internal static double PreciseTime { get; private set; }

    internal static double PreciseRealTime => source.GetElapsedTime(startStamp).TotalSeconds;

    internal static void Start(TimeProvider time)
    {
        source = time;
        startStamp = time.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        double now = PreciseRealTime;
        UnscaledDelta = MathF.Min((float)(now - lastFrameStart), MaxDelta);
        lastFrameStart = now;

        frameDelta = App.IsPaused ? 0f : UnscaledDelta * Scale;
        SmoothDelta = frameDelta == 0f || SmoothDelta == 0f
            ? frameDelta
            : Maths.Lerp(SmoothDelta, frameDelta, Smoothing);
        unscaledTime += UnscaledDelta;
        PreciseTime += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step if game time has reached it, and otherwise leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = fixedTime + FixedDelta <= PreciseTime;
        if (InFixedStep)
        {
            fixedTime += FixedDelta;
        }

        return InFixedStep;
    }
}
