namespace Tarvel.CrossPromo;

/// <summary>One ad as a waterfall source delivers it.</summary>
/// <param name="targetPlacement">The placement whose queue the ad joins.</param>
/// <param name="contentAssetsUrl">Must hold the key "video", with an empty value where the ad has no content.</param>
public sealed record WaterfallEntry(
    string? internalId,
    string? targetPlacement,
    string? hostAssetUrl,
    Dictionary<string, string?> contentAssetsUrl,
    string? impressionUrl,
    string? clickUrl,
    string? displayName,
    string? creationId,
    string? mediaType,
    string? appStoreProductPageId,
    string? alternativeClickUrl);
