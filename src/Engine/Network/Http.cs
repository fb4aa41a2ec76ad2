using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;

namespace ScrapPress.Engine;

/// <summary>
/// The game's way onto the web. Hosts under ".example" are answered in-process by the handlers mounted here and never
/// reach the network; any other host does. Nothing is reachable while the device is offline.
/// </summary>
public static class Http
{
    private static readonly ConcurrentDictionary<string, Func<HttpRequestMessage, Task<HttpResponseMessage>>> Mounts =
        new(StringComparer.OrdinalIgnoreCase);

    private static readonly Lazy<HttpMessageInvoker> Plain = new(() => Connect(DecompressionMethods.None));

    private static readonly Lazy<HttpMessageInvoker> Decompressing =
        new(() => Connect(DecompressionMethods.GZip | DecompressionMethods.Deflate));

    /// <summary>Decides on server certificates in place of the standard validation, for every client.</summary>
    public static RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    /// <summary>
    /// How many bytes a reply read into memory may hold: far above any answer of the backends, far below harm. A body
    /// that declares more is refused before it is read, and one that runs past it fails as a request error.
    /// </summary>
    public const long ReplyLimit = 4 * 1024 * 1024;

    /// <summary>A client is cheap, and needs no disposing: all of them share their connections.</summary>
    /// <param name="replyLimit">Bytes that the body of a reply may hold, however it is read.</param>
    public static HttpClient CreateClient(
        bool followRedirects = true, bool decompress = false, long replyLimit = ReplyLimit) =>
        new(new RedirectingHandler(
            followRedirects, replyLimit, (request, token) => Send(request, decompress, token)));

    /// <summary>Serves a host under ".example". The handler runs on the main thread, in a later frame.</summary>
    public static void Mount(string host, Func<HttpRequestMessage, Task<HttpResponseMessage>> handler)
    {
        if (!IsInProcess(host))
        {
            throw new ArgumentException($"Only hosts under .example can be mounted, not '{host}'.", nameof(host));
        }

        Mounts[host] = handler;
    }

    /// <summary>Cancels the in-process requests still waiting for a frame, and any sent after, as no frame will come.</summary>
    internal static void Close() => InProcessExchange.CloseAll();

    /// <summary>Whether the host lies under ".example".</summary>
    public static bool IsInProcess(string host) =>
        $".{host.TrimEnd('.')}".EndsWith(".example", StringComparison.OrdinalIgnoreCase);

    private static Task<HttpResponseMessage> Send(HttpRequestMessage request, bool decompress, CancellationToken token)
    {
        string host = request.RequestUri?.IdnHost ?? "";
        if (!Device.IsOnline)
        {
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"The device is offline ({host}).");
        }

        if (!IsInProcess(host))
        {
            return (decompress ? Decompressing : Plain).Value.SendAsync(request, token);
        }

        return Mounts.TryGetValue(host.TrimEnd('.'), out var handler)
            ? new InProcessExchange(request, handler).Start(token)
            : throw new HttpRequestException(HttpRequestError.NameResolutionError, $"No such host is known ({host}).");
    }

    private static HttpMessageInvoker Connect(DecompressionMethods decompression) => new(new SocketsHttpHandler
    {
        // Each hop of a redirect must come back through Send, or one could lead a reserved host onto the network.
        AllowAutoRedirect = false,
        AutomaticDecompression = decompression,
        UseCookies = false,
        SslOptions =
        {
            RemoteCertificateValidationCallback = (sender, certificate, chain, errors) =>
                CertificateCheck?.Invoke(sender, certificate, chain, errors) ?? errors == SslPolicyErrors.None,
        },
    });
}
