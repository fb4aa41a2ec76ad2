using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace ScrapPress.Engine;

/// <summary>
/// A thread of the solver's own, kept while the engine runs, that takes one step while the main thread does work
/// that touches nothing of the engine's, such as showing the last frame. The step is the very one the main thread would
/// take: the solver is single-threaded either way, and only one thread is ever inside it.
/// </summary>
internal sealed class SolverThread
{
    // Woken once a frame, the thread sleeps in between; the main thread spins a little before it sleeps, for the step
    // usually ends about when the frame has been shown.
    private const int MainThreadSpins = 200;

    private readonly ManualResetEventSlim work = new(false, spinCount: 1);
    private readonly ManualResetEventSlim done = new(false, MainThreadSpins);
    private Jitter2.World? world;
    private float delta;
    private ExceptionDispatchInfo? fault;
    private long handedOver, started, finished, bytes;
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

    /// <summary>What the last step cost, in milliseconds: waking the thread, stepping, and waking the main thread.</summary>
    public (double WakeUp, double Step, double WakeBack) LastStep { get; private set; }

    /// <summary>All the bytes the thread has allocated; the main thread's own count leaves them out.</summary>
    public long AllocatedBytes => Interlocked.Read(ref bytes);

    /// <summary>Starts a step; nothing of the engine may be touched until <see cref="Finish"/> has returned.</summary>
    public void Start(Jitter2.World stepped, float seconds)
    {
        (world, delta) = (stepped, seconds);
        handedOver = Stopwatch.GetTimestamp();
        work.Set();
    }

    /// <summary>Waits for the step, and throws what it threw.</summary>
    public void Finish()
    {
        done.Wait();
        long back = Stopwatch.GetTimestamp();
        done.Reset();
        LastStep = (Milliseconds(handedOver, started), Milliseconds(started, finished), Milliseconds(finished, back));
        if (fault is { } thrown)
        {
            fault = null;
            thrown.Throw();
        }
    }

    /// <summary>Lets the thread end, once no step is under way.</summary>
    public static void Stop()
    {
        if (Running is { } solver)
        {
            Running = null;
            solver.stopping = true;
            solver.work.Set();
        }
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void Work()
    {
        while (true)
        {
            work.Wait();
            work.Reset();
            if (stopping)
            {
                return;
            }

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

            Interlocked.Add(ref bytes, GC.GetAllocatedBytesForCurrentThread() - before);
            finished = Stopwatch.GetTimestamp();
            done.Set();
        }
    }
}
