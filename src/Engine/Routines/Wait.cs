namespace ScrapPress.Engine;

/// <summary>Something a routine can wait for, asked once a frame.</summary>
public interface IWaitCondition
{
    bool KeepWaiting { get; }
}

/// <summary>
/// What a routine yields. A wait for time lasts at least until the next frame; a condition that already holds lets
/// the routine go straight on.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? target = null) =>
        (Kind, Duration, Target) = (kind, seconds, target);

    /// <summary>Until the next frame, after its updates.</summary>
    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn; from an end-of-frame routine, until the next one has.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step is over.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Target { get; }

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, target: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, target: condition);

    /// <summary>Until a routine, an operation or any other condition is over.</summary>
    public static Wait For(IWaitCondition? condition) => new(WaitKind.Condition, target: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs <paramref name="steps"/> as part of the same routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, target: steps);
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    EndOfFrame,
    FixedStep,
    Until,
    While,
    Condition,
    Steps,
}
