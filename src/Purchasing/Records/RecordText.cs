namespace Tarvel.InAppPurchases;

/// <summary>The text handling that the records share.</summary>
internal static class RecordText
{
    /// <summary>The text, or the fallback if it is null or empty.</summary>
    public static string? Or(this string? text, string? fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>The value of the last "key:value" entry with that key. A value may hold further colons.</summary>
    public static string? Entry(string? data, char separator, string key) => data?.Split(separator)
        .LastOrDefault(entry => entry.StartsWith(key + ":", StringComparison.Ordinal))?[(key.Length + 1)..];
}
