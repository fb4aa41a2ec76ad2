/*
 * Answers questions about the resources that the configuration names, and acts on their cached
 * copies. Each public call turns a resource name and an optional variant name into a
 * ConfiguredFile through Find, then works on the variant's paths, versions or running request. A
 * copy is up to date when the app's package holds a new enough version or, failing that, when the
 * cache does. Find reads Node, which throws unless the service is running, so these calls must
 * come between Initialize and Deinitialize.
 */
using System.Diagnostics.CodeAnalysis;
using Tarvel.Assets.Config;
using Tarvel.Utility;

namespace Tarvel.Assets;

// What is known of the resources that the configuration names, and where their copies are.
public sealed partial class AssetsService
{
    public bool IsDownloadingResource(string resource, string? variant) =>
        Find(resource, variant).Variant.IsDownloading;

    public IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant) =>
        Find(resource, variant).Variant.DownloadRequest;

    /// <summary>
    /// A copy still under its legacy path does not count here, because only a fetch adopts it.
    /// </summary>
    public bool IsResourceUpToDate(string resource, string? variant) => IsResourceUpToDate(Find(resource, variant));

    /// <summary>
    /// The path is the one in the cache, even when it is the packaged copy that makes the resource
    /// up to date.
    /// </summary>
    public string GetCachedResourcePath(string resource, string? variant) =>
        Cache.GlobalPathOf(Find(resource, variant).StoredPath);

    public void DeleteCachedResource(string resource, string? variant) =>
        Cache.DeleteEntry(Find(resource, variant).CachePath, deleteEmptyParentDirectories: true);

    public void CancelDownload(string resource, string? variant)
    {
        var request = GetCurrentDownloadRequest(resource, variant);
        if (request is null)
        {
            string withVariant = variant is null ? "" : $" with variant {variant}";
            Log.Warning($"There is no asset download request being active for the resource: {resource}{withVariant}.");
        }
        else if (request.State == AssetRequestState.Downloading)
        {
            // A held request in another state is left alone, without a warning.
            request.CancelDownload();
        }
    }

    private ConfiguredFile Find(string resourceIdentifier, string? variantIdentifier)
    {
        var resource = Node.FindResource(resourceIdentifier);
        return new(
            resource, variantIdentifier is null ? resource.GetVariant() : resource.GetVariant(variantIdentifier));
    }

    /// <summary>
    /// A variant's own server counts only when its url is filled in; otherwise the shared one is
    /// used.
    /// </summary>
    private AssetsServerConfig? GetServerConfig(AssetsResourceVariant variant) =>
        string.IsNullOrEmpty(variant.customServerConfig?.url) ? Node.serverConfig : variant.customServerConfig;

    private static bool IsResourceUpToDate(ConfiguredFile file) =>
        IsStreamingAssetsResourceUpToDate(file.Variant, out _) || file.IsCached();

    private static bool IsStreamingAssetsResourceUpToDate(
        AssetsResourceVariant variant, [NotNullWhen(true)] out string? path)
    {
        // The path is set even when the answer is false, so it may be used only on true. With
        // version 3 required, a packaged 3 or 5 passes and a 2 does not.
        path = variant.streamingAssetsPath;
        return !string.IsNullOrEmpty(path)
            && variant.versionInStreamingAssets >= variant.requiredVersion
            && FileUtility.FileExists(path, TargetDirectory.StreamingAssets);
    }

    /// <summary>
    /// Earlier versions cached a file under its path on the server; such a copy replaces the current one.
    /// </summary>
    private static bool TryAdoptLegacyCopy(ConfiguredFile file)
    {
        // Equal paths must be ruled out, because the deletion below would then remove the very
        // file to be moved.
        if (!AssetsUtility.TryGetFilePathInCache(file.Variant.serverRelativePath, out string? legacyPath)
            || legacyPath == file.CachePath
            || !Cache.IsCachedVersionUpToDate(legacyPath, file.Variant.requiredVersion))
        {
            return false;
        }

        Log.Info($"Moving resource {file} to the new path...");
        try
        {
            // The parent directories stay, since the legacy file is about to move into them.
            Cache.DeleteEntry(file.CachePath, deleteEmptyParentDirectories: false);
            Cache.MoveFile(legacyPath, file.CachePath);
        }
        catch (Exception exception) when (Cache.IsFileError(exception))
        {
            Log.Warning($"Could not move resource {file}: {exception.Message}");
        }

        return Cache.ContainsFile(file.CachePath);
    }

    /// <summary>One variant of one resource.</summary>
    private sealed record ConfiguredFile(AssetsResource Resource, AssetsResourceVariant Variant)
    {
        public string CachePath => AssetsUtility.GetVariantCachePath(Resource, Variant);

        /// <summary>
        /// Version checks, moves and deletions take CachePath; reading takes this path, which the
        /// cache derives from it.
        /// </summary>
        public string StoredPath => Cache.StoredPathOf(CachePath);

        public bool IsCached() => Cache.IsCachedVersionUpToDate(CachePath, Variant.requiredVersion);

        public override string ToString() => string.IsNullOrEmpty(Variant.identifier)
            ? $"\"{Resource.identifier}\""
            : $"\"{Resource.identifier}\" variant \"{Variant.identifier}\"";
    }
}
