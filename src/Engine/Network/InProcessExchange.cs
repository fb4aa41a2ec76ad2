using System.Collections.Concurrent;
using System.Net;

namespace ScrapPress.Engine;

/// <summary>One request on its way to a mounted handler, and the answer on its way back.</summary>
internal sealed class InProcessExchange(
    HttpRequestMessage request, Func<HttpRequestMessage, Task<HttpResponseMessage>> handler)
{
    /// <summary>The exchanges not yet answered. After a quit no frame would ever answer them.</summary>
    private static readonly ConcurrentDictionary<InProcessExchange, byte> unanswered = [];
    private static volatile bool isClosed;

    private readonly TaskCompletionSource<HttpResponseMessage> answer = new();
    private CancellationTokenRegistration cancellation;

    /// <summary>
    /// Cancels every request still waiting, and each one sent from now on. Otherwise the caller's timeout timer would
    /// hold the request, its handler and the code waiting on it until it fired, long after the game had gone.
    /// </summary>
    public static void CloseAll()
    {
        isClosed = true;
        foreach (InProcessExchange exchange in unanswered.Keys)
        {
            exchange.Abandon();
        }
    }

    public Task<HttpResponseMessage> Start(CancellationToken token)
    {
        unanswered[this] = 0;
        cancellation = token.Register(() => answer.TrySetCanceled(token));
        if (isClosed)
        {
            Abandon();
            return answer.Task;
        }

        MainThread.Post(() => _ = Serve());
        return answer.Task;
    }

    private async Task Serve()
    {
        try
        {
            if (answer.Task.IsCompleted)
            {
                Forget();
                return;
            }

            Deliver(await handler(request));
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Deliver(new HttpResponseMessage(HttpStatusCode.InternalServerError));
        }
    }

    private void Abandon()
    {
        Forget();
        answer.TrySetCanceled();
    }

    private void Deliver(HttpResponseMessage response)
    {
        Forget();
        response.RequestMessage = request;

        // Without a context the client's own continuations run right here instead of on the pool, so the caller
        // resumes in a frame that does not depend on thread timing.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        if (!answer.TrySetResult(response))
        {
            response.Dispose();
        }

        SynchronizationContext.SetSynchronizationContext(context);
    }

    private void Forget()
    {
        cancellation.Dispose();
        unanswered.TryRemove(this, out _);
    }
}
