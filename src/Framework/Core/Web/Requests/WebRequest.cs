/*
 * Describes one HTTP exchange and reports how it ended. Send passes the request to
 * RequestProcessor, which calls CreateMessage at once on the caller's thread and FinalizeRequest
 * from a pool thread when the exchange is over. CreateMessage reads the properties and custom
 * headers at that moment, so later changes do not reach the message. Abort cancels through a token
 * that the exchange watches.
 */
using System.Globalization;

namespace Tarvel.Web;

/// <summary>One HTTP exchange, sent on a pool thread. It ends in exactly one of its two outcome events.</summary>
public sealed class WebRequest(string url, IWebRequestPayload payload)
{
    /// <summary>The headers whose text must parse as their type, with the parser that normalises it.</summary>
    private static readonly Dictionary<string, Func<string, string>> HeaderProperties =
        new(StringComparer.OrdinalIgnoreCase)
        {
            ["Date"] = ToHttpDate,
            ["If-Modified-Since"] = ToHttpDate,
            ["Keep-Alive"] = text => bool.Parse(text) ? "keep-alive" : "close",
            ["Content-Length"] = text => $"{long.Parse(text, CultureInfo.InvariantCulture)}",
        };

    /// <summary>
    /// Keys differ by letter case here, but SetHeader replaces without regard to case, so of
    /// "accept" and "Accept" the one applied last wins.
    /// </summary>
    private readonly Dictionary<string, string> customHeaders = [];
    private readonly CancellationTokenSource abort = new();
    private Action? sendCallback;

    public WebRequest(string url)
        : this(url, UrlEncodedPayload.CreateFromDictionary(null))
    {
    }

    public event Action? Succeeded;

    public event Action? Failed;

    /// <summary>Raised after either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    /// <summary>The headers that describe the exchange itself. Setting one replaces the usual value.</summary>
    public static IReadOnlyList<string> RestrictedHeaders { get; } =
    [
        "Accept", "Connection", "Content-Length", "Content-Type", "Date", "Expect", "Host", "If-Modified-Since",
        "Keep-Alive", "Proxy-Connection", "Range", "Referer", "Transfer-Encoding", "User-Agent",
    ];

    public string Url { get; set; } = url;

    public IWebRequestPayload Payload { get; set; } = payload;

    /// <summary>
    /// Copied from the payload at construction, as is Method; assigning another Payload later
    /// changes neither.
    /// </summary>
    public string ContentType { get; set; } = payload.ContentType;

    public string Method { get; set; } = payload.DefaultMethod;

    /// <summary>In milliseconds, for the whole exchange.</summary>
    public int Timeout { get; set; } = 10_000;

    public string? Authorization { get; set; }

    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool AutomaticDecompression { get; set; }

    public bool Sent { get; private set; }

    public WebResponse? Response { get; private set; }

    public bool HasResponse => Response is not null;

    public string FullUrl => Payload.AttachToUri ? Url + Payload.Payload : Url;

    internal CancellationToken Aborted => abort.Token;

    /// <summary>
    /// The value is not examined here; a bad one throws from Send, when the message is built.
    /// </summary>
    public void SetRequestHeader(string name, string value) => customHeaders[name] = value;

    /// <summary>Null until the response has arrived.</summary>
    public string? GetResponseHeader(string name) => Response?.Headers?.GetValueOrDefault(name);

    public void Send(Action? callback = null)
    {
        // Set before queueing, so that an Abort from now on takes effect. If building the message
        // throws, the exception reaches the caller and neither events nor the callback follow.
        Sent = true;
        sendCallback = callback;
        RequestProcessor.CreateRequest(this);
    }

    public void Abort()
    {
        // An abort before Send is ignored, and the request can still be sent. During the exchange
        // it leads to Failed.
        if (Sent)
        {
            abort.Cancel();
        }
    }

    internal HttpRequestMessage CreateMessage()
    {
        var message = new HttpRequestMessage(HttpMethod.Parse(Method), FullUrl);
        if (Payload.BinaryData is { } body)
        {
            message.Content = new ByteArrayContent(body);
            // Comes before the custom headers, so that a custom Content-Type replaces it. Without
            // a body ContentType goes unused.
            SetHeader(message, "Content-Type", ContentType);
        }

        foreach (var (name, value) in customHeaders)
        {
            SetHeader(message, name, value);
        }

        if (!string.IsNullOrEmpty(Authorization))
        {
            // Applied after the custom headers, so the property wins over a custom Authorization.
            SetHeader(message, "Authorization", Authorization);
        }

        // Comes last, so that the true length of the body replaces any custom Content-Length.
        message.Content?.Headers.ContentLength = Payload.BinaryData?.Length;
        return message;
    }

    internal void FinalizeRequest(WebResponse response)
    {
        // Stored before the events, so that handlers can read it. They run in a fixed order: the
        // outcome, Executed, then the callback given to Send.
        Response = response;
        WebEvents.Execute(response.success ? Succeeded : Failed, DispatchEventsInMainThread);
        WebEvents.Execute(Executed, DispatchEventsInMainThread);
        // Takes the callback and clears the field in one step, so that it is raised once and not
        // kept alive by the request.
        WebEvents.Execute(Interlocked.Exchange(ref sendCallback, null), DispatchEventsInMainThread);
    }

    private static void SetHeader(HttpRequestMessage message, string name, string value)
    {
        // A line break would end this header and begin another, so the value is refused before
        // anything is added.
        if (value.AsSpan().ContainsAny('\r', '\n'))
        {
            throw new ArgumentException($"The value of the header '{name}' holds a line break.");
        }

        // Looked up under the given name, so it must precede the renaming: "Keep-Alive" with
        // "true" becomes "Connection: keep-alive". Text that does not parse throws.
        value = HeaderProperties.GetValueOrDefault(name)?.Invoke(value) ?? value;
        name = name.Equals("Keep-Alive", StringComparison.OrdinalIgnoreCase) ? "Connection" : name;

        // Each collection refuses the names that belong to the other.
        System.Net.Http.Headers.HttpHeaders?[] collections = [message.Headers, message.Content?.Headers];
        foreach (var headers in collections)
        {
            // Adding appends to values already there, so a successful add only shows that this
            // collection takes the name; removing and adding again leaves a single value.
            // Content-Type is refused by the message's headers and goes to the content's; without
            // a body it is left out.
            if (headers is not null && headers.TryAddWithoutValidation(name, value))
            {
                headers.Remove(name);
                headers.TryAddWithoutValidation(name, value);
                return;
            }
        }
    }

    /// <summary>
    /// The "R" format writes GMT, so 03:04:05 at +02:00 becomes 01:04:05 GMT. Text without an
    /// offset is read as local time.
    /// </summary>
    private static string ToHttpDate(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture);
}
