namespace ScrapPress.Engine;

/// <summary>Work that ends in a later frame, such as loading a scene. A routine can wait for it.</summary>
public class Operation : IWaitCondition
{
    /// <summary>Raised once, when the work has succeeded or failed.</summary>
    public event Action<Operation>? Completed;

    public bool IsDone { get; private set; }

    public bool Failed { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    bool IWaitCondition.KeepWaiting => !IsDone;

    /// <summary>Does <paramref name="work"/>, which answers whether it succeeded, as the next frame begins.</summary>
    internal Operation RunNextFrame(Func<bool> work)
    {
        MainThread.Post(() =>
        {
            Failed = true;
            Guard.Run(() => Failed = !work());
            IsDone = true;
            Guard.Raise(Completed, this);
        });
        return this;
    }
}
