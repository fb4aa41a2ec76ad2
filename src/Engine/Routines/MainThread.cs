using System.Collections.Concurrent;

namespace ScrapPress.Engine;

/// <summary>The thread that runs the frames. An <c>await</c> begun on it continues on it, early in a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static int id;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == id;

    /// <summary>From any thread: runs <paramref name="action"/> early in a later frame, in the order posted.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    internal static void Claim()
    {
        id = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            Guard.Run(action);
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
