namespace Tarvel.Web;

/// <summary>The outcome of a <see cref="WebRequest"/>.</summary>
public sealed class WebResponse
{
    public string? cachedText;

    /// <summary>What went wrong; null after a success.</summary>
    public string? message;

    /// <summary>The HTTP status, or 0 when no response arrived.</summary>
    public int code;

    public bool success;

    public string? Text => cachedText;

    internal IReadOnlyDictionary<string, string>? Headers { get; set; }
}
