namespace Tarvel.Utility;

/// <summary>Brings work back to the main thread, and runs methods on named worker threads.</summary>
public static class ThreadUtility
{
    private static bool wasDispatched;
    private static int mainThreadId;

    private static event Action? AwaitingCallbacks;

    /// <summary>False on every thread until the first scene has loaded.</summary>
    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static void SetMainThreadId() => mainThreadId = Environment.CurrentManagedThreadId;

    /// <summary>Runs the callback at once on the main thread; from any other, at the next frame.</summary>
    public static void ExecuteOnMainThread(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        if (!IsMainThread)
        {
            AwaitingCallbacks += callback;
            return;
        }

        if (!wasDispatched)
        {
            Log.Warning("The main thread dispatcher method was never called. Make sure that the method " +
                "ThreadUtility.InvokeAwaitingCallbacks is invoked, or that ActorHost service is installed for Engine.");
        }

        callback();
    }

    /// <summary>Runs what other threads have queued, in order. An error is logged and the rest still run.</summary>
    public static void InvokeAwaitingCallbacks()
    {
        wasDispatched = true;
        Guard.Raise(Interlocked.Exchange(ref AwaitingCallbacks, null));
    }

    /// <summary>Runs a method on a new thread, then the callback on that same thread, whatever the result.</summary>
    public static Thread RunMethodInThread(Action? targetMethod, Action? callback) =>
        StartThread(targetMethod, callback, () => targetMethod?.Invoke());

    /// <summary>The same for a method that starts a task: the thread lives until the task has ended.</summary>
    public static Thread RunMethodInThreadAsync(Func<Task>? targetMethod, Action? callback) =>
        StartThread(targetMethod, callback, () => targetMethod?.Invoke().GetAwaiter().GetResult());

    private static Thread StartThread(Delegate? target, Action? callback, Action work)
    {
        var thread = new Thread(Run) { Name = target?.Method.Name, IsBackground = true };
        thread.Start();
        return thread;

        void Run()
        {
            if (target is null)
            {
                Log.Error("Target method passed to the thread is null");
                return;
            }

            Log.InfoFormat("[Thread / {0}] Started", target.Method.Name);
            string result = Attempt(work, target.Method.Name, isTask: target is Func<Task>);
            Log.InfoFormat("[Thread / {0}] Result: {1}", target.Method.Name, result);
            Guard.Raise(callback);
        }
    }

    // The runtime cannot abort a thread; interrupting one is how a worker is told to give up.
    private static string Attempt(Action work, string name, bool isTask)
    {
        try
        {
            work();
            return "Success";
        }
        catch (OperationCanceledException) when (isTask)
        {
            return "Async task cancelled.";
        }
        catch (ThreadInterruptedException)
        {
            Log.Error("Thread aborted while executing " + name);
            return "Aborted";
        }
        catch (Exception exception) when (exception.InnerException is ThreadInterruptedException)
        {
            Log.Error("Thread aborted with nested exception while executing " + name);
            return "Aborted with nested exception";
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Exception while executing thread:\n{0}", exception);
            return "Unexpected error";
        }
    }
}
