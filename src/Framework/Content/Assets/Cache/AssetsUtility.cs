using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Tarvel.Assets.Config;

namespace Tarvel.Assets;

/// <summary>Where assets are cached, relative to the persistent-data folder, and where they are hosted.</summary>
public static class AssetsUtility
{
    public const string ResourcesRelativePath = "AssetBundles";
    public const string TemporaryFilesRelativePath = "Temp";

    /// <summary>Leaves room for the hash and extensions within a file system's limit on names.</summary>
    private const int MaxNameLength = 100;

    private static readonly char[] Separators = ['/', '\\'];
    private static readonly char[] UnusableInNames = [.. Path.GetInvalidFileNameChars(), .. Separators];

    /// <exception cref="ArgumentException">The path leads out of the cache.</exception>
    public static string GetFilePathInCache(string relativePath) =>
        TryGetFilePathInCache(relativePath, out string? path)
            ? path
            : throw new ArgumentException($"\"{relativePath}\" does not name a file in the asset cache.");

    /// <summary>A variant's path in the cache, without the extension that a download may add.</summary>
    /// <exception cref="ArgumentException">The identifiers lead out of the cache.</exception>
    public static string GetVariantCachePath(AssetsResource resource, AssetsResourceVariant variant) =>
        GetFilePathInCache(VariantName(resource, variant));

    /// <summary>The path of an address's file; with its extension, and its meta, when it has been downloaded.</summary>
    public static string GetTemporaryCachePathForUrl(string url, out AssetMetadata? metadata)
    {
        string basePath = GetTemporaryBasePath(url);
        metadata = Cache.ReadMetaOf(basePath);
        return basePath + metadata?.fileExtension;
    }

    public static string CombineUri(string? baseUri, string relativeUri) =>
        string.IsNullOrEmpty(baseUri)
            ? throw new ArgumentException("Server url cannot be empty.")
            : $"{baseUri.TrimEnd('/')}/{relativeUri.TrimStart('/')}";

    internal static bool TryGetVariantCachePath(
        AssetsResource resource, AssetsResourceVariant variant, [NotNullWhen(true)] out string? path) =>
        TryGetFilePathInCache(VariantName(resource, variant), out path);

    internal static bool TryGetFilePathInCache(string? relativePath, [NotNullWhen(true)] out string? path)
    {
        string[] names = (relativePath ?? "").Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        path = names.Length > 0 && names.All(IsPlainName) ? Path.Join([ResourcesRelativePath, .. names]) : null;
        return path is not null;
    }

    /// <summary>Whether a path names something inside one of the cache's two folders.</summary>
    internal static bool IsInCache(string relativePath) =>
        relativePath.Split(Separators) is [ResourcesRelativePath or TemporaryFilesRelativePath, _, ..] names
        && names.All(IsPlainName);

    /// <summary>The name that an address is downloaded to, before any extension is added.</summary>
    internal static string GetTemporaryBasePath(string url)
    {
        string name = string.Join('_', Path.GetFileNameWithoutExtension(url).Split(UnusableInNames));
        int hash = HashOf(url);
        return FormattableString.Invariant(
            $"{TemporaryFilesRelativePath}{Path.DirectorySeparatorChar}{Shorten(name)}_{(hash < 0 ? -hash : hash)}");
    }

    /// <summary>
    /// Whether a path is named as the data file of an address is, with or without the extension that a download adds.
    /// </summary>
    internal static bool IsNamedAsTemporaryFile(string relativePath)
    {
        string name = Path.GetFileName(relativePath);
        string extension = Path.GetExtension(name);
        string stem = ContentTypes.Extensions.Contains(extension) ? name[..^extension.Length] : name;
        return Path.GetDirectoryName(relativePath) == TemporaryFilesRelativePath
            && stem.LastIndexOf('_') is var underscore and >= 0
            && int.TryParse(
                stem.AsSpan(underscore + 1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);
    }

    private static string VariantName(AssetsResource resource, AssetsResourceVariant variant) =>
        Path.Join(resource.identifier, variant.identifier);

    private static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && name.IndexOfAny(UnusableInNames) < 0;

    private static string Shorten(string name) => name.Length > MaxNameLength ? name[..MaxNameLength] : name;

    /// <summary>Part of stored files' names, so it must never change.</summary>
    private static int HashOf(string url)
    {
        Span<int> halves = [5381, 5381];
        for (int i = 0; i < url.Length; i++)
        {
            halves[i % 2] = (halves[i % 2] * 33) ^ url[i];
        }

        return halves[0] + halves[1] * 1566083941;
    }
}
