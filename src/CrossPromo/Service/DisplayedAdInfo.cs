namespace Tarvel.CrossPromo;

/// <summary>The ad on screen, as click and impression targets receive it.</summary>
/// <param name="placementIdentifier">The placement the ad was taken for.</param>
/// <param name="promotedAppId">The promoted application's id.</param>
public readonly record struct DisplayedAdInfo(
    string? placementIdentifier,
    string? creationId,
    string? promotedAppId,
    string? promotedAppName,
    string? clickTrackingUrl,
    string? impressionTrackingUrl,
    string? promotedMediaType,
    string? appStoreProductPageId,
    string? alternativeClickUrl);
