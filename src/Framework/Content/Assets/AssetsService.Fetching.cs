/*
 * Gets a configured resource, either loaded into a request (LoadTexture, LoadBundle) or as a file
 * in the cache (DownloadResource). Loading goes through LoadResource, which tries the packaged
 * copy, then the cache, then the server; a bundle is first looked for in memory. DownloadResource
 * answers at once when a copy is up to date or the variant is already downloading, and otherwise
 * calls StartTrackedDownload. That method puts a request on the variant, which is the state that
 * GetCurrentDownloadRequest and CancelDownload work with.
 */
using Tarvel.Utility;

namespace Tarvel.Assets;

// Getting a configured resource: from the app's package, else from the cache, else from its server.
public sealed partial class AssetsService
{
    public ITextureRequest LoadTexture(
        string resource, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated) =>
        LoadTexture(resource, variant: null, ended, progressUpdated);

    public ITextureRequest LoadTexture(
        string resource, string? variant, Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated)
    {
        // The handlers are attached before loading begins, so a request that ends during this call
        // still reports to them.
        var request = NewTextureRequest(ended, progressUpdated);
        LoadResource(request, Find(resource, variant));
        return request;
    }

    public IBundleRequest LoadBundle(
        string resource, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated) =>
        LoadBundle(resource, variant: null, ended, progressUpdated);

    public IBundleRequest LoadBundle(
        string resource, string? variant, Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated)
    {
        var request = NewBundleRequest(ended, progressUpdated);
        var file = Find(resource, variant);
        // The variant's resourceName serves as the bundle's name in memory. A hit skips the
        // version checks along with the package, the cache and the server.
        if (!TryLoadBundleFromMemory(request, file.Variant.resourceName))
        {
            LoadResource(request, file);
        }

        return request;
    }

    public void DownloadResource(
        string resource,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resource, variant: null, progressChangedTo, succeeded, failed);

    public void DownloadResource(
        string resource,
        string? variant,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        var file = Find(resource, variant);
        string url = AssetsUtility.CombineUri(GetServerConfig(file.Variant)?.url, file.Variant.serverRelativePath);
        // The requests differ only in their path: StoredPath for a copy that is already there,
        // CachePath for one still to be fetched.
        AssetFileDownloadRequest RequestFor(string path) => new(url, path, file.Variant.requiredVersion, Node.timeout);

        if (IsResourceUpToDate(file) || TryAdoptLegacyCopy(file))
        {
            // The legacy copy is tried only after the up-to-date check fails, so here it never
            // replaces a current copy that is good enough. Nothing is downloaded; the request only
            // carries the result to the callbacks.
            AnswerAtOnce(RequestFor(file.StoredPath), success: true, progressChangedTo, succeeded);
        }
        else if (file.Variant.IsDownloading)
        {
            // This call does not join the running download: its callbacks get progress 1 and a
            // failure now, and hear nothing when the other download ends.
            AnswerAtOnce(RequestFor(file.CachePath), success: false, progressChangedTo, failed);
        }
        else
        {
            StartTrackedDownload(file, RequestFor(file.CachePath), progressChangedTo, succeeded, failed);
        }
    }

    private static bool TryLoadBundleFromMemory(BundleRequest request, string? bundleName)
    {
        if (string.IsNullOrEmpty(bundleName) || AssetBundle.Find(bundleName) is not { } bundle)
        {
            // The caller goes on to the files; the request has not been touched yet.
            return false;
        }

        Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", bundleName);
        request.Bundle = bundle;
        request.Succeed();
        return true;
    }

    private void LoadResource(AssetRequest request, ConfiguredFile file)
    {
        if (IsStreamingAssetsResourceUpToDate(file.Variant, out string? packagedPath))
        {
            LoadPackagedCopy(request, file, packagedPath);
        }
        else if (TryAdoptLegacyCopy(file) || file.IsCached())
        {
            Log.Info($"Loading resource {file} from local cache...");
            // StoredPath is worked out here, after any legacy file has moved, so it describes the
            // copy as it now lies.
            AssetsResourcesLoader.LoadResourceFromFile(request, file.StoredPath, Cache.CacheTargetDirectory);
        }
        else if (file.Variant.IsDownloading)
        {
            // A load does not wait for the running download either. It fails with a status of its
            // own, so that the caller can tell this case from a real download error and try again
            // later.
            request.Fail(
                AssetsRequestStatusCode.AlreadyDownloading,
                "Another request is already downloading the resource variant. " +
                "Check if any request is downloading the variant before starting the download. ");
        }
        else
        {
            Log.Info($"Downloading resource {file} from remote server...");
            AssetsResourcesLoader.DownloadResourceFromRemoteAndLoad(
                request, GetServerConfig(file.Variant), file.Resource, file.Variant, Node.timeout);
        }
    }

    private static void LoadPackagedCopy(AssetRequest request, ConfiguredFile file, string path)
    {
        // With version 3 required, a packaged 5 is loaded with a warning and a packaged 3 without
        // one. A lower version does not get here, because LoadResource has already turned it down.
        if (file.Variant.requiredVersion < file.Variant.versionInStreamingAssets)
        {
            Log.Warning(
                $"Resource {file} version in streaming assets is higher than required. " +
                $"It can cause unexpected error in future updates.");
        }

        Log.Info($"Loading resource {file} from streaming assets...");
        AssetsResourcesLoader.LoadResourceFromFile(request, path, TargetDirectory.StreamingAssets);
    }

    /// <summary>
    /// The variant holds a request for as long as the download runs, so that it can be watched and cancelled.
    /// </summary>
    private static void StartTrackedDownload(
        ConfiguredFile file,
        AssetFileDownloadRequest download,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        // The state is set by hand because CancelDownload and CancelAllDownloads act only on
        // requests that are Downloading.
        var tracker = new AssetRequest { State = AssetRequestState.Downloading, FileDownloadRequest = download };
        // This must come before StartDownload: the callbacks below clear the field, and a download
        // that ended at once would otherwise leave its finished tracker on the variant.
        file.Variant.DownloadRequest = tracker;

        Log.Info($"Downloading resource {file} from remote server...");
        download.StartDownload(
            progress =>
            {
                tracker.Progress = progress;
                progressChangedTo?.Invoke(progress);
            },
            succeeded: _ =>
            {
                tracker.Succeed();
                // The variant lets go of the tracker before the caller is told, so a callback that
                // asks for the current request gets null rather than one that has ended.
                file.Variant.DownloadRequest = null;
                succeeded?.Invoke(download);
            },
            failed: _ =>
            {
                // The tracker takes over the download's status and error, so whoever watches it
                // through the variant learns the same reason as the caller.
                tracker.Fail(download.StatusCode, download.Error);
                file.Variant.DownloadRequest = null;
                failed?.Invoke(download);
            });
    }
}
