using System.Net;

namespace ScrapPress.Engine;

/// <summary>Sends a request, follows the redirects that it meets when asked to, and bounds the last reply.</summary>
internal sealed class RedirectingHandler(
    bool followRedirects, long replyLimit, Func<HttpRequestMessage, CancellationToken, Task<HttpResponseMessage>> send)
    : HttpMessageHandler
{
    private const int MostRedirects = 50;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        for (int redirects = 0; ; redirects++)
        {
            var response = await send(request, token).ConfigureAwait(false);
            if (!followRedirects || redirects == MostRedirects || TargetOf(request, response) is not { } target)
            {
                BoundedContent.Bound(response, request.RequestUri, replyLimit);
                return response;
            }

            Retarget(request, target, response.StatusCode);
            response.Dispose();
        }
    }

    /// <summary>Where a redirect leads, unless that is off the web or from a secure address to an open one.</summary>
    private static Uri? TargetOf(HttpRequestMessage request, HttpResponseMessage response)
    {
        bool isRedirect = (int)response.StatusCode is (>= 300 and <= 303) or 307 or 308;
        if (!isRedirect || !Uri.TryCreate(request.RequestUri, response.Headers.Location, out var target))
        {
            return null;
        }

        return target.Scheme == Uri.UriSchemeHttps || target.Scheme == request.RequestUri?.Scheme ? target : null;
    }

    private static void Retarget(HttpRequestMessage request, Uri target, HttpStatusCode status)
    {
        request.RequestUri = target;
        request.Headers.Authorization = null;
        request.Headers.Host = null;
        bool becomesGet = status == HttpStatusCode.SeeOther
            ? request.Method != HttpMethod.Head
            : status < HttpStatusCode.SeeOther && request.Method == HttpMethod.Post;
        if (becomesGet)
        {
            request.Method = HttpMethod.Get;
            request.Content = null;
        }
    }
}
