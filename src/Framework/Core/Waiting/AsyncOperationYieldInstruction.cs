/*
 * Wraps an Operation so that polling KeepWaiting both answers whether to wait and drives the
 * progress reports. The getter calls UpdateProgress, which raises ProgressChangedTo when the value
 * has moved. Between polls this class raises nothing.
 */
namespace Tarvel;

/// <summary>Holds a routine until an engine operation is done, and reports its progress meanwhile.</summary>
public class AsyncOperationYieldInstruction : IWaitCondition
{
    private readonly Operation? asyncOperation;
    private float lastCheckedProgress;

    public AsyncOperationYieldInstruction(Operation? asyncOperation)
    {
        this.asyncOperation = asyncOperation;
        if (asyncOperation is null)
        {
            Log.Error("AsyncOperation that is assigned in the constructor is null. This is not supported.");
        }
    }

    public event Action<float>? ProgressChangedTo;

    /// <summary>From 0 to 1.</summary>
    public float Progress => asyncOperation?.Progress ?? 0;

    public bool KeepWaiting
    {
        get
        {
            if (asyncOperation is null)
            {
                Log.Error("AsyncOperation has to be set in the constructor of the AsyncOperationYieldInstruction.");
                // Lets the routine go on; with true it would wait forever, as there is nothing
                // that could finish.
                return false;
            }

            // Done before IsDone is read, so that the last poll still reports the final progress.
            UpdateProgress();
            return !asyncOperation.IsDone;
        }
    }

    protected virtual void UpdateProgress()
    {
        // Compares with the last reported value, which starts at 0, so no event announces a
        // progress of 0 at the start.
        if (!Maths.Approximately(Progress, lastCheckedProgress))
        {
            lastCheckedProgress = Progress;
            ProgressChangedTo?.Invoke(lastCheckedProgress);
        }
    }
}
