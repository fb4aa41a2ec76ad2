using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Assets;

/// <summary>
/// Remote content in a versioned cache: resources that the configuration names, and temporary files by address.
/// Without a variant, an operation takes the resource's default one. An answer that needs no download may call
/// back before the operation returns. Main thread only.
/// </summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/assetsServiceType", "Tarvel.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService
{
    private const string UseIsResourceUpToDate = "This method is obsolete. Use IsResourceUpToDate instead.";
    private const string UseDeleteCachedResource = "This method is obsolete. Use DeleteCachedResource instead.";
    private const string UseDownloadResource = "This method is obsolete. Use DownloadResource instead.";

    void AddDefaultVariant(string variant);

    List<string> GetDefaultVariants();

    bool IsDownloadingResource(string resource, string? variant = null);

    IAssetRequest? GetCurrentDownloadRequest(string resource, string? variant = null);

    void CancelDownload(string resource, string? variant = null);

    /// <summary>Whether a packaged or cached copy has the required version.</summary>
    bool IsResourceUpToDate(string resource, string? variant = null);

    void DeleteCachedResource(string resource, string? variant = null);

    void DownloadResource(
        string resource,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    /// <summary>Brings a resource into the cache without loading it.</summary>
    void DownloadResource(
        string resource,
        string? variant = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null);

    /// <summary>Brings an address into the cache. An empty address fails with no request.</summary>
    void DownloadTemporaryResource(
        string? url,
        uint resourceVersion,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest?>? failed);

    bool IsTemporaryResourceUpToDate(string url, uint resourceVersion);

    void DeleteTemporaryResource(string url);

    /// <summary>An absolute path; the file need not exist.</summary>
    string GetCachedResourcePath(string resource, string? variant = null);

    /// <summary>An absolute path; null when the address has not been downloaded.</summary>
    string? GetCachedTemporaryResourcePath(string url);

    ITextureRequest LoadTexture(
        string resource, Action<ITextureRequest>? ended = null, Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTexture(
        string resource,
        string? variant,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    ITextureRequest LoadTemporaryTexture(
        string url,
        uint resourceVersion,
        Action<ITextureRequest>? ended = null,
        Action<ITextureRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(
        string resource, Action<IBundleRequest>? ended = null, Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadBundle(
        string resource,
        string? variant,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    IBundleRequest LoadTemporaryBundle(
        string url,
        uint resourceVersion,
        Action<IBundleRequest>? ended = null,
        Action<IBundleRequest>? progressUpdated = null);

    [Obsolete(UseIsResourceUpToDate)]
    bool IsBundleUpToDate(string resource, string? variant = null) => IsResourceUpToDate(resource, variant);

    [Obsolete(UseDeleteCachedResource)]
    void DeleteCachedBundle(string resource, string? variant = null) => DeleteCachedResource(resource, variant);

    [Obsolete(UseDownloadResource)]
    void DownloadBundle(
        string resource,
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed) =>
        DownloadResource(resource, progressChangedTo, succeeded, failed);

    [Obsolete(UseDownloadResource)]
    void DownloadBundle(
        string resource,
        string? variant = null,
        Action<float>? progressChangedTo = null,
        Action<IAssetFileDownloadRequest>? succeeded = null,
        Action<IAssetFileDownloadRequest>? failed = null) =>
        DownloadResource(resource, variant, progressChangedTo, succeeded, failed);
}

/// <summary>An earlier name of <see cref="IAssetsService"/>.</summary>
[Obsolete("Use IAssetsService instead.")]
public interface AssetsModule;
