using Tarvel.Serialization.Json;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>The backend's answer: the ads of each unit, in show order.</summary>
public sealed class QueueResponse
{
    /// <summary>The application the backend answered for.</summary>
    [SerializeToJsonAs("app")]
    public string? appId;

    [SerializeToJsonAs("ad_units")]
    public QueueAdUnits? queueAdUnits;
}

public sealed class QueueAdUnits
{
    [SerializeToJsonAs("banner")]
    public List<BannerQueueResponseElement>? banners;

    [SerializeToJsonAs("interstitial")]
    public List<InterstitialQueueResponseElement>? interstitials;

    [SerializeToJsonAs("rewarded")]
    public List<RewardedQueueResponseElement>? rewarded;

    [SerializeToJsonAs("video")]
    public List<EmbeddedSquareQueueResponseElement>? embeddedSquares;
}

/// <summary>One ad of a unit's queue; <typeparamref name="TAssets"/> holds the unit's files.</summary>
public abstract class QueueResponseElement<TAssets>
    where TAssets : class
{
    /// <summary>The promoted application's id; on this platform its package identifier.</summary>
    [SerializeToJsonAs("app_id")]
    public string? appId;

    [SerializeToJsonAs("app_store_product_page_id")]
    public string? appStoreProductPageId;

    /// <summary>Opened on a click in place of the click link, which is then only called.</summary>
    [SerializeToJsonAs("alternative_click_url")]
    public string? alternativeClickUrl;

    [SerializeToJsonAs("app_name")]
    public string? appName;

    [SerializeToJsonAs("click_url")]
    public string? clickUrl;

    /// <summary>May be empty: the display is then reported to the backend as an event.</summary>
    [SerializeToJsonAs("impression_url")]
    public string? impressionUrl;

    [SerializeToJsonAs("app_type")]
    public string? mediaType;

    public TAssets? assets;
}

public sealed class BannerQueueResponseElement : QueueResponseElement<BannerAssetCollection>;

public sealed class EmbeddedSquareQueueResponseElement : QueueResponseElement<EmbeddedSquareAssetCollection>;

public sealed class InterstitialQueueResponseElement : QueueResponseElement<InterstitialAssetCollection>;

public sealed class RewardedQueueResponseElement : QueueResponseElement<RewardedAssetCollection>;

public sealed class BannerAssetCollection
{
    [SerializeToJsonAs("standard")]
    public string? standardBannerUrl;

    /// <summary>For banners wider than 700 points.</summary>
    [SerializeToJsonAs("ipad")]
    public string? ipadBannerUrl;
}

public sealed class EmbeddedSquareAssetCollection
{
    [SerializeToJsonAs("video")]
    public string? videoUrl;
}

public sealed class InterstitialAssetCollection
{
    [SerializeToJsonAs("html")]
    public string? htmlUrl;

    [SerializeToJsonAs("video")]
    public string? videoUrl;
}

public sealed class RewardedAssetCollection
{
    [SerializeToJsonAs("html")]
    public string? htmlUrl;

    [SerializeToJsonAs("video")]
    public string? videoUrl;
}
