using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace ScrapPress.Engine;

/// <summary>
/// A thread of the solver's own, kept while the engine runs, that takes one step while the main thread does work
/// that touches nothing of the engine's, such as showing the last frame. The step is the very one the main thread would
/// take: the solver is single-threaded either way, and only one thread is ever inside it.
/// </summary>
/// <remarks>
/// A sleeping thread takes a tenth of a millisecond or more to wake, on either side. So the thread is woken a little
/// before the step is handed over and spins until it is, and the main thread spins while it waits for the step.
/// </remarks>
internal sealed class SolverThread
{
    private static readonly long ReadySpinTicks = Stopwatch.Frequency / 1000;
    private static readonly long WaitSpinTicks = Stopwatch.Frequency * 4 / 1000;

    private readonly ManualResetEventSlim wake = new(false, spinCount: 1);
    private readonly ManualResetEventSlim done = new(false, spinCount: 1);
    private readonly ManualResetEventSlim stepped = new(false, spinCount: 1);
    private Jitter2.World? world;
    private Action? afterwards;
    private float delta;
    private ExceptionDispatchInfo? fault;
    private long handedOver, started, finished, bytes;
    private int ready, handed;
    private volatile bool stopping;

    private SolverThread()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Solver" };
        thread.Start();
    }

    /// <summary>The one thread, started when first asked for.</summary>
    public static SolverThread Instance => Running ??= new SolverThread();

    /// <summary>The thread, if it has been started.</summary>
    public static SolverThread? Running { get; private set; }

    /// <summary>
    /// What the last step cost, in milliseconds: waking the thread, stepping, how long the main thread waited for it
    /// once done with its own work, and, of that, how long it took to wake once the step was done (no wait, zero).
    /// </summary>
    public (double WakeUp, double Step, double Wait, double WakeBack) LastStep { get; private set; }

    /// <summary>All the bytes the thread has allocated; the main thread's own count leaves them out.</summary>
    public long AllocatedBytes => Interlocked.Read(ref bytes);

    /// <summary>Lets the thread end, once no step is under way.</summary>
    public static void Stop()
    {
        if (Running is { } solver)
        {
            Running = null;
            solver.stopping = true;
            solver.wake.Set();
        }
    }

    /// <summary>Wakes the thread for a step that is about to be handed over.</summary>
    public void GetReady()
    {
        Volatile.Write(ref ready, 1);
        wake.Set();
    }

    /// <summary>
    /// Starts a step, and then <paramref name="then"/> on this thread; nothing of the engine may be touched until
    /// <see cref="Finish"/> has returned, but for what <paramref name="then"/> leaves alone once
    /// <see cref="FinishStep"/> has.
    /// </summary>
    public void Start(Jitter2.World solved, float seconds, Action? then = null)
    {
        (world, delta, afterwards) = (solved, seconds, then);
        handedOver = Stopwatch.GetTimestamp();
        Volatile.Write(ref handed, 1);
        wake.Set();
    }

    /// <summary>
    /// Waits for the step itself, not for what follows it; <see cref="Finish"/> must still be called, and throws
    /// what it threw.
    /// </summary>
    public void FinishStep()
    {
        long waiting = Stopwatch.GetTimestamp();
        Await(stepped, waiting);
        Time(waiting, Stopwatch.GetTimestamp());
        if (fault is not null)
        {
            Finish();
        }
    }

    /// <summary>Waits for the step and what follows it, and throws what either threw.</summary>
    public void Finish()
    {
        long waiting = Stopwatch.GetTimestamp();
        Await(done, waiting);
        if (stepped.IsSet)
        {
            Time(waiting, Stopwatch.GetTimestamp());
        }

        done.Reset();
        stepped.Reset();
        if (fault is { } thrown)
        {
            fault = null;
            thrown.Throw();
        }
    }

    private static void Await(ManualResetEventSlim signal, long waiting)
    {
        while (!signal.IsSet && Stopwatch.GetTimestamp() - waiting < WaitSpinTicks)
        {
            Thread.SpinWait(10);
        }

        signal.Wait();
    }

    /// <summary>Times the step that was waited for since <paramref name="waiting"/> and had come by <paramref name="back"/>.</summary>
    private void Time(long waiting, long back)
    {
        stepped.Reset();
        bool waited = finished > waiting;
        LastStep = (
            Milliseconds(handedOver, started),
            Milliseconds(started, finished),
            waited ? Milliseconds(waiting, back) : 0,
            waited ? Milliseconds(finished, back) : 0);
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void Work()
    {
        while (true)
        {
            // Each hand-over sets the wake-up after its flag, so a step is never missed; a wake-up left over from
            // one taken while spinning finds nothing and sleeps again.
            wake.Wait();
            wake.Reset();
            if (stopping)
            {
                return;
            }

            if (Interlocked.Exchange(ref ready, 0) == 1)
            {
                for (long woken = Stopwatch.GetTimestamp();
                     Volatile.Read(ref handed) == 0 && Stopwatch.GetTimestamp() - woken < ReadySpinTicks;)
                {
                    Thread.SpinWait(10);
                }
            }

            if (Interlocked.Exchange(ref handed, 0) == 1)
            {
                Step();
            }
        }
    }

    private void Step()
    {
        started = Stopwatch.GetTimestamp();
        long before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            world!.Step(delta, multiThread: false);
        }
        catch (Exception exception)
        {
            fault = ExceptionDispatchInfo.Capture(exception);
        }

        finished = Stopwatch.GetTimestamp();
        stepped.Set();
        try
        {
            if (fault is null)
            {
                afterwards?.Invoke();
            }
        }
        catch (Exception exception)
        {
            fault = ExceptionDispatchInfo.Capture(exception);
        }

        afterwards = null;
        Interlocked.Add(ref bytes, GC.GetAllocatedBytesForCurrentThread() - before);
        done.Set();
    }
}
