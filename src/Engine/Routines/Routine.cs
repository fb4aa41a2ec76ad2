/*
 * Drives a component's iterator, and any iterators nested in it, from one wait to the next. Resume
 * loops through Step until a wait has yet to end; Step records that wait and when it began, and
 * IsWaitOver judges it on a later Resume. The routine ends when its outermost iterator runs out,
 * Stop is called, a step throws or the component's generation changes.
 */
namespace ScrapPress.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
public sealed class Routine : IWaitCondition
{
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private readonly int generation;
    private Wait wait;
    private int waitFrame;
    private double due;
    private bool stopped;

    internal Routine(Component component, IEnumerator<Wait> steps, string? name)
    {
        Component = component;
        Name = name;
        // Kept from the start, so that a change of the component's generation ends its earlier
        // routines without visiting them.
        generation = component.RoutineGeneration;
        nesting.Push(steps);
    }

    public bool IsRunning => !stopped && generation == Component.RoutineGeneration;

    bool IWaitCondition.KeepWaiting => IsRunning;

    internal Component Component { get; }

    internal string? Name { get; }

    /// <summary>The pass of the scheduler in which the present wait began.</summary>
    internal long WaitPass { get; private set; }

    internal RoutinePhase Phase => wait.Kind switch
    {
        WaitKind.EndOfFrame => RoutinePhase.EndOfFrame,
        WaitKind.FixedStep => RoutinePhase.FixedStep,
        _ => RoutinePhase.Frame,
    };

    public void Stop() => stopped = true;

    /// <summary>Runs steps for as long as there is nothing to wait for.</summary>
    internal void Resume(bool isFirstStep = false)
    {
        try
        {
            bool ready = isFirstStep || IsWaitOver();
            while (ready && IsRunning)
            {
                ready = Step();
            }
        }
        catch (Exception exception)
        {
            stopped = true;
            EngineLog.Exception(exception);
        }
    }

    /// <summary>True if the routine can go straight on.</summary>
    private bool Step()
    {
        IEnumerator<Wait> steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop();
            // A nested iterator that runs out hands back to its parent, which advances at once;
            // only an empty stack ends the routine.
            stopped |= nesting.Count == 0;
            return true;
        }

        wait = steps.Current;
        if (wait.Kind == WaitKind.Steps)
        {
            nesting.Push((IEnumerator<Wait>)wait.Target!);
            return true;
        }

        waitFrame = Clock.FrameCount;
        WaitPass = Routines.Pass;
        due = wait.Duration + (wait.Kind == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime);
        // IsRunning is asked first, so a routine stopped by its own step does not call its
        // condition.
        return wait.Kind is WaitKind.Until or WaitKind.While or WaitKind.Condition && IsRunning && IsWaitOver();
    }

    /// <summary>
    /// A 2-second wait begun at time 10 in frame 5 needs a frame after 5 and a time of at least 12.
    /// End-of-frame and fixed-step waits fall to the default, as Routines.Run has already matched
    /// their phase and pass.
    /// </summary>
    private bool IsWaitOver() => wait.Kind switch
    {
        WaitKind.Frame => Clock.FrameCount > waitFrame,
        WaitKind.GameTime => Clock.FrameCount > waitFrame && Clock.PreciseTime >= due,
        WaitKind.RealTime => Clock.FrameCount > waitFrame && Clock.PreciseRealTime >= due,
        WaitKind.Until => ((Func<bool>)wait.Target!)(),
        WaitKind.While => !((Func<bool>)wait.Target!)(),
        WaitKind.Condition => wait.Target is not IWaitCondition { KeepWaiting: true },
        _ => true,
    };
}
