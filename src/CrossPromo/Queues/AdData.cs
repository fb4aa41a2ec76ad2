namespace Tarvel.CrossPromo;

/// <summary>One queued ad. The local paths stay empty until its files are on the device.</summary>
public sealed class AdData
{
    /// <summary>The promoted application's id.</summary>
    public string? internalIdentifier;
    public string? name;
    public string? remoteHostAssetUrl;
    public string? remoteContentAssetUrl;
    public string? impressionUrl;
    public string? clickUrl;
    public string? localContentAssetUrl;
    public string? localHostAssetUrl;
    public string? creationId;
    public string? mediaType;
    public string? appStoreProductPageId;
    public string? alternativeClickUrl;

    /// <summary>True when the ad needs no host page, or has it.</summary>
    public bool HostAssetReady => string.IsNullOrEmpty(remoteHostAssetUrl) || !string.IsNullOrEmpty(localHostAssetUrl);

    /// <summary>True when the ad needs no content file, or has it.</summary>
    public bool ContentAssetReady =>
        string.IsNullOrEmpty(remoteContentAssetUrl) || !string.IsNullOrEmpty(localContentAssetUrl);

    /// <summary>What the units report to click and impression targets for this ad.</summary>
    public DisplayedAdInfo ToDisplayedAdInfo(string placement) => new(
        placement, creationId, internalIdentifier, name, clickUrl, impressionUrl, mediaType, appStoreProductPageId,
        alternativeClickUrl);

    internal AdFilterArgs FilterArgs => new(internalIdentifier, internalIdentifier, "", "", name);
}
