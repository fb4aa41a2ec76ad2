namespace Tarvel.AdvertisingId;

/// <summary>A question to the platform that every caller joins until it has been answered.</summary>
internal sealed class SharedRequest<T>
{
    private TaskCompletionSource<T>? pending;

    public Task<T> Join(Action ask)
    {
        // Callers resume later, so that whoever answers can finish its bookkeeping first.
        var request = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (Interlocked.CompareExchange(ref pending, request, null) is { } open)
        {
            return open.Task;
        }

        try
        {
            ask();
        }
        catch (Exception exception)
        {
            Interlocked.Exchange(ref pending, null)?.SetException(exception);
        }

        return request.Task;
    }

    public void Answer(T answer) => Interlocked.Exchange(ref pending, null)?.SetResult(answer);
}
