namespace Tarvel.Web;

/// <summary>The query of a GET request.</summary>
public sealed class UrlEncodedPayload : IWebRequestPayload
{
    public string Payload { get; set; } = "";

    public string ContentType => "application/x-www-form-urlencoded";

    public string DefaultMethod => "GET";

    public bool AttachToUri => true;

    public byte[]? BinaryData => null;

    /// <summary>Makes "?a=1&amp;b=x%20y". Values are escaped; keys are taken as they are.</summary>
    public static UrlEncodedPayload CreateFromDictionary(IReadOnlyDictionary<string, string>? parameters) => new()
    {
        Payload = parameters is { Count: > 0 }
            ? "?" + string.Join('&', parameters.Select(entry => $"{entry.Key}={Uri.EscapeDataString(entry.Value)}"))
            : "",
    };
}
