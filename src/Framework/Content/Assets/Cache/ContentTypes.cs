namespace Tarvel.Assets;

/// <summary>The extensions that downloaded files are given.</summary>
internal static class ContentTypes
{
    private static readonly Dictionary<string, string> ExtensionsByHeader = new()
    {
        ["video/mp4"] = ".mp4",
        ["text/html"] = ".html",
        ["image/png"] = ".png",
        ["image/gif"] = ".gif",
        ["image/jpg"] = ".jpg",
        ["image/jpeg"] = ".jpg",
    };

    /// <summary>Every extension that a cached file can have, the empty one included.</summary>
    public static readonly IReadOnlySet<string> Extensions = ExtensionsByHeader.Values.Append("").ToHashSet();

    /// <summary>The whole header must match exactly; any other gives no extension.</summary>
    public static string ExtensionFor(string? header) => ExtensionsByHeader.GetValueOrDefault(header ?? "", "");
}
