/*
 * Runs the life of the assets service and holds what its methods share. Initialize reads the
 * configuration into configNode and then cleans the cache; from then until Deinitialize, the
 * methods reach the configuration through Node. Deinitialize cancels the downloads that variants
 * still hold before it lets the configuration go. The helpers at the end build requests with their
 * handlers attached and answer downloads that need no transfer.
 */
using Tarvel.Assets.Config;
using Tarvel.Engine;

namespace Tarvel.Assets;

/// <inheritdoc cref="IAssetsService"/>
[RequiredServices(typeof(IActorHostService))]
#pragma warning disable CS0618 // Older callers still look for the service under its earlier name.
public sealed partial class AssetsService : CoreService, IAssetsService, AssetsModule
#pragma warning restore CS0618
{
    private readonly List<string> defaultVariants = [];
    private AssetsConfigNode? configNode;

    /// <summary>
    /// Throws before Initialize and after Deinitialize, so a call at the wrong time fails with a
    /// clear message instead of a null reference.
    /// </summary>
    private AssetsConfigNode Node =>
        configNode ?? throw new InvalidOperationException("The assets service is not running.");

    public void AddDefaultVariant(string variant) => defaultVariants.Add(variant);

    /// <summary>
    /// Hands out the list itself, not a copy: a caller's changes to it are changes to the service,
    /// and Deinitialize empties it.
    /// </summary>
    public List<string> GetDefaultVariants() => defaultVariants;

    protected override void Initialize()
    {
        configNode = Core.Config.GetDeserializedPropertyTree<AssetsConfigNode>(AssetsConfigNode.ConfigKey);
        // Must follow the line above, because the cleaning reads Node.
        ClearCache();
    }

    protected override void Deinitialize()
    {
        defaultVariants.Clear();
        // Must come before configNode is cleared, because the variants are found through Node.
        CancelAllDownloads();
        configNode = null;
    }

    private void CancelAllDownloads()
    {
        foreach (var variant in Node.resources.SelectMany(resource => resource.GetVariants()))
        {
            if (variant.DownloadRequest is { State: AssetRequestState.Downloading } request)
            {
                request.CancelDownload();
            }
        }
    }

    private void ClearCache()
    {
        RemoveUndefinedResources();
        RemoveUnusedTemporaryFiles();
        Cache.DeleteAbandonedPartialFiles(AssetsUtility.ResourcesRelativePath);
        Cache.DeleteLeftovers();
    }

    private void RemoveUndefinedResources()
    {
        // Starts from all the files listed and strikes out those that a configured variant
        // accounts for; what is left is deleted. With files A, B and C and variants for A and C,
        // only B goes.
        var files = Cache.GetFilesInDirectory(AssetsUtility.ResourcesRelativePath);
        foreach (var resource in Node.resources)
        {
            foreach (var variant in resource.GetVariants())
            {
                if (AssetsUtility.TryGetVariantCachePath(resource, variant, out string? path))
                {
                    // Struck out by stored path, the form in which the file would be listed. A
                    // variant without a cache path protects nothing.
                    files.Remove(Cache.StoredPathOf(path));
                }
            }
        }

        foreach (string file in files)
        {
            Log.InfoFormat("Removed undefined assets resource from the cache: {0}", file);
            Cache.DeleteFile(file, deleteEmptyParentDirectories: true);
        }
    }

    private void RemoveUnusedTemporaryFiles()
    {
        foreach (string file in Cache.GetFilesInDirectory(AssetsUtility.TemporaryFilesRelativePath))
        {
            // Age counts from the last access, not from the download. With a retention of 7 days,
            // a file last used 8 days ago goes, and one used exactly 7 days ago stays.
            if (Clock.UtcNow - Cache.GetLastAccessTimeToFile(file) > Node.TemporaryResourcesRetentionTimeSpan)
            {
                Log.InfoFormat("Removed unused assets temporary file from the cache: {0}", file);
                Cache.DeleteFile(file, deleteEmptyParentDirectories: false);
            }
        }
    }

    private static TextureRequest NewTextureRequest(
        Action<ITextureRequest>? ended, Action<ITextureRequest>? progressUpdated)
    {
        var request = new TextureRequest();
        // Adding a null handler to an event does nothing, so callers may leave out either one.
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private static BundleRequest NewBundleRequest(
        Action<IBundleRequest>? ended, Action<IBundleRequest>? progressUpdated)
    {
        var request = new BundleRequest();
        request.Finished += ended;
        request.ProgressUpdated += progressUpdated;
        return request;
    }

    private static void AnswerAtOnce(
        AssetFileDownloadRequest file,
        bool success,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? ended)
    {
        // Progress reaches 1 even for a failure. The request is finalized before the last
        // callback, so that the callback sees its outcome.
        progressChangedTo?.Invoke(1f);
        file.Finalize(success);
        ended?.Invoke(file);
    }
}
