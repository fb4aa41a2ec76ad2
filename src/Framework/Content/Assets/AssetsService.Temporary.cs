/*
 * Serves files by their address instead of by a name in the configuration, with the caller stating
 * the version it needs on each call. FindUpToDate makes the choice for the check, the download and
 * both loads: a path means that the cached copy will do, and null means going to the server. No
 * variant holds these requests, so CancelDownload and CancelAllDownloads do not reach them.
 */
namespace Tarvel.Assets;

// Files fetched by address, which start-up deletes once they have gone unused for a while.
public sealed partial class AssetsService
{
    public bool IsTemporaryResourceUpToDate(string url, uint resourceVersion) =>
        FindUpToDate(url, resourceVersion) is not null;

    public string? GetCachedTemporaryResourcePath(string url)
    {
        string path = AssetsUtility.GetTemporaryCachePathForUrl(url, out var metadata);
        // Missing metadata is taken to mean that there is no cached file. No version is compared,
        // so the path may lead to an older copy than a caller would need.
        return metadata is null ? null : Cache.GlobalPathOf(path);
    }

    public void DeleteTemporaryResource(string url) =>
        Cache.DeleteEntry(AssetsUtility.GetTemporaryBasePath(url), deleteEmptyParentDirectories: true);

    public void DownloadTemporaryResource(
        string? url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed)
    {
        // No request can be built without an address, so the failure callback receives null and
        // must allow for it. Progress still goes to 1 first, as in AnswerAtOnce.
        if (string.IsNullOrEmpty(url))
        {
            Log.ErrorFormat("Invalid url `{0}`.", url);
            progressChangedTo?.Invoke(1f);
            failed?.Invoke(null);
        }
        else if (FindUpToDate(url, resourceVersion) is { } path)
        {
            // This request is never started; it only tells the callback the address, path and
            // version of the file already in the cache.
            var cached = new AssetFileDownloadRequest(url, path, resourceVersion, Node.timeout);
            AnswerAtOnce(cached, success: true, progressChangedTo, succeeded);
        }
        else
        {
            Log.InfoFormat("Downloading resource \"{0}\" from remote server...", url);
            new AssetFileDownloadRequest(url, AssetsUtility.GetTemporaryBasePath(url), resourceVersion, Node.timeout)
                .StartDownload(progressChangedTo, succeeded, failed);
        }
    }

    public ITextureRequest LoadTemporaryTexture(
        string url, uint resourceVersion, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated)
    {
        var request = NewTextureRequest(ended, progressUpdated);
        LoadTemporaryResource(request, url, resourceVersion);
        return request;
    }

    public IBundleRequest LoadTemporaryBundle(
        string url, uint resourceVersion, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated)
    {
        var request = NewBundleRequest(ended, progressUpdated);
        LoadTemporaryResource(request, url, resourceVersion);
        return request;
    }

    private void LoadTemporaryResource(AssetRequest request, string url, uint resourceVersion)
    {
        if (FindUpToDate(url, resourceVersion) is { } path)
        {
            Log.InfoFormat("Will load resource '{0}' from local cache under path '{1}'.", url, path);
            AssetsResourcesLoader.LoadResourceFromFile(request, path, Cache.CacheTargetDirectory);
        }
        else
        {
            Log.InfoFormat("Will download resource '{0}' from remote server.", url);
            AssetsResourcesLoader.DownloadResourceFromRemoteAndLoad(
                request, AssetsUtility.GetTemporaryBasePath(url), url, resourceVersion, Node.timeout);
        }
    }

    private static string? FindUpToDate(string url, uint resourceVersion)
    {
        string? path = Cache.GetCachedFilePathForUrl(url, resourceVersion, out bool isUpToDate);
        // The flag decides, not the path: an outdated copy gives null just as a missing one does,
        // so callers need a single test.
        return isUpToDate ? path : null;
    }
}
