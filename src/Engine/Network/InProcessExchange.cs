using System.Net;

namespace ScrapPress.Engine;

/// <summary>One request on its way to a mounted handler, and the answer on its way back.</summary>
internal sealed class InProcessExchange(
    HttpRequestMessage request, Func<HttpRequestMessage, Task<HttpResponseMessage>> handler)
{
    private readonly TaskCompletionSource<HttpResponseMessage> answer = new();
    private CancellationTokenRegistration cancellation;

    public Task<HttpResponseMessage> Start(CancellationToken token)
    {
        cancellation = token.Register(() => answer.TrySetCanceled(token));
        MainThread.Post(() => _ = Serve());
        return answer.Task;
    }

    private async Task Serve()
    {
        try
        {
            if (!answer.Task.IsCanceled)
            {
                Deliver(await handler(request));
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Deliver(new HttpResponseMessage(HttpStatusCode.InternalServerError));
        }
    }

    private void Deliver(HttpResponseMessage response)
    {
        cancellation.Dispose();
        response.RequestMessage = request;

        // Without a context the client's own continuations run right here instead of on the pool, so the caller
        // resumes in a frame that does not depend on thread timing.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        answer.TrySetResult(response);
        SynchronizationContext.SetSynchronizationContext(context);
    }
}
