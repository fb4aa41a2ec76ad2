using Tarvel.Assets.Config;
using Tarvel.Utility;

namespace Tarvel.Assets;

/// <summary>
/// Turns files into the textures and bundles that requests ask for, downloading them first if need be.
/// </summary>
public static class AssetsResourcesLoader
{
    /// <summary>A texture is loaded before this returns; a bundle over the next frames.</summary>
    public static void LoadResourceFromFile(AssetRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        request.State = AssetRequestState.Loading;
        switch (request)
        {
            case BundleRequest bundleRequest:
                Core.ActorHost!.StartCoroutine(LoadBundleFromFile(bundleRequest, relativePath, targetDirectory));
                break;
            case TextureRequest textureRequest:
                LoadTexture(textureRequest, relativePath, targetDirectory);
                break;
            default:
                request.State = AssetRequestState.Idle;
                Exceptions.Throw(
                    new ArgumentException($"Unsupported AssetRequest type: {request.GetType().FullName}."));
                break;
        }
    }

    public static void LoadTexture(TextureRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        string path = request.FileDownloadRequest?.DestinationPath
            ?? FileUtility.GetGlobalPathToFile(relativePath, targetDirectory);
        if (LoadTexture(path) is not { } texture)
        {
            request.Fail(
                AssetsRequestStatusCode.ResourceLoadFailed,
                "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.");
            return;
        }

        Log.InfoFormat("Loaded Texture from path {0}.", path);
        request.LoadedTexture = texture;
        request.Succeed();
    }

    /// <summary>The image at an absolute path; null when it cannot be read or decoded.</summary>
    public static Texture? LoadTexture(string texturePath)
    {
        if (FileUtility.ReadBinaryFile(texturePath, TargetDirectory.Global) is { } bytes)
        {
            return Texture.Decode(bytes);
        }

        Log.WarningFormat("Resource \"{0}\" is read as null, please check if file exist.", texturePath);
        return null;
    }

    public static IEnumerator<Wait> LoadBundleFromFile(
        BundleRequest request, string relativePath, TargetDirectory targetDirectory)
    {
        var load = AssetBundle.LoadAsync(FileUtility.GetGlobalPathToFile(relativePath, targetDirectory));
        bool concluded = false;

        // A shut-down stops the host, and this routine with it, before another frame comes.
        Core.WillDeinitialize += Conclude;
        while (!load.IsDone && !concluded && !Core.IsDeinitializing)
        {
            request.Progress = load.Progress;
            yield return Wait.Frame;
        }

        Conclude();

        void Conclude()
        {
            if (!concluded)
            {
                concluded = true;
                Core.WillDeinitialize -= Conclude;
                FinishBundle(request, load);
            }
        }
    }

    public static void DownloadResourceFromRemoteAndLoad(
        AssetRequest request, string relativeSavePath, string url, uint version, int timeout) =>
        Download(
            request,
            new AssetFileDownloadRequest(url, relativeSavePath, version, timeout),
            succeeded: file => LoadDownloaded(request, file),
            failed: file => request.Fail(file.StatusCode, file.Error));

    public static void DownloadResourceFromRemoteAndLoad(
        AssetRequest request,
        AssetsServerConfig? serverConfig,
        AssetsResource resource,
        AssetsResourceVariant variant,
        int timeout)
    {
        // A bad address or path raises here, before the variant counts as downloading.
        string url = AssetsUtility.CombineUri(serverConfig?.url, variant.serverRelativePath);
        string path = AssetsUtility.GetVariantCachePath(resource, variant);
        var download = new AssetFileDownloadRequest(url, path, variant.requiredVersion, timeout);

        variant.DownloadRequest = request;
        Download(
            request,
            download,
            succeeded: file =>
            {
                try
                {
                    LoadDownloaded(request, file);
                }
                finally
                {
                    variant.DownloadRequest = null;
                }
            },
            failed: file =>
            {
                variant.DownloadRequest = null;
                request.Fail(file.StatusCode, file.Error);
            });
    }

    private static void FinishBundle(BundleRequest request, AssetBundleLoad load)
    {
        if (!load.IsDone)
        {
            load.Cancel();
            request.Progress = 0f;
        }

        request.Bundle = load.Bundle;
        if (request.Bundle is null)
        {
            request.Fail(
                AssetsRequestStatusCode.ResourceLoadFailed,
                "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.");
        }
        else
        {
            request.Succeed();
        }
    }

    private static void Download(
        AssetRequest request,
        AssetFileDownloadRequest download,
        Action<IAssetFileDownloadRequest> succeeded,
        Action<IAssetFileDownloadRequest> failed)
    {
        request.State = AssetRequestState.Downloading;
        request.FileDownloadRequest = download;
        download.StartDownload(progress => request.Progress = progress, succeeded, failed);
    }

    private static void LoadDownloaded(AssetRequest request, IAssetFileDownloadRequest file) =>
        LoadResourceFromFile(request, file.DownloadedFileLocation!, Cache.CacheTargetDirectory);
}
