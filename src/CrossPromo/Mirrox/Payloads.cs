using Tarvel.Serialization.Json;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>What every request names: the device and the application asking.</summary>
public abstract class PayloadBase
{
    [SerializeToJsonAs("tracking_idfa")]
    public string? idfa;

    [SerializeToJsonAs("tracking_idfv")]
    public string? idfv;

    [SerializeToJsonAs("app_id")]
    public string? appId;
}

/// <summary>Asks which ads to show in which units.</summary>
/// <remarks>Its identifiers are spelled without the "tracking_" of the event request.</remarks>
public sealed class QueuePayload
{
    public string? idfa;
    public string? idfv;

    [SerializeToJsonAs("app_id")]
    public string? appId;

    [SerializeToJsonAs("device_region")]
    public string? regionCode;

    [SerializeToJsonAs("device_language")]
    public string? deviceLanguage;

    /// <summary>"banner", "video", "interstitial" and "rewarded", in that order, as far as asked for.</summary>
    [SerializeToJsonAs("ad_units")]
    public List<string> adUnits = [];
}

/// <summary>Reports that an ad without an impression link of its own was displayed.</summary>
public sealed class EventPayload : PayloadBase
{
    [SerializeToJsonAs("event_type")]
    public string? eventType = "display";

    /// <summary>"default" for the video square, else the unit's name.</summary>
    [SerializeToJsonAs("placement_name")]
    public string? adUnitType;

    [SerializeToJsonAs("promoted_app_name")]
    public string? promotedAppName;

    [SerializeToJsonAs("promoted_app_id")]
    public string? promotedAppId;

    [SerializeToJsonAs("promoted_app_type")]
    public string? promotedAppType;

    [SerializeToJsonAs("url")]
    public string? clickTrackingUrl;

    /// <summary>The creation id, which is the address of the ad's content.</summary>
    [SerializeToJsonAs("asset")]
    public string? assetUrl;

    public static string PlacementNameOf(AdUnit adUnit) => adUnit switch
    {
        AdUnit.EmbeddedSquare => "default",
        AdUnit.Banner => "banner",
        AdUnit.Interstitial => "interstitial",
        AdUnit.Rewarded => "rewarded",
        _ => throw new ArgumentOutOfRangeException(nameof(adUnit), adUnit, null),
    };
}

/// <summary>Asks for a store attribution signature; not exchanged on this platform.</summary>
public sealed class SignRequest
{
    [SerializeToJsonAs("promoted_app_id")]
    public string? promotedAppId;

    [SerializeToJsonAs("source_app_id")]
    public string? promotingAppId;

    [SerializeToJsonAs("ad_unit")]
    public string? adUnit;

    [SerializeToJsonAs("api_version")]
    public string? apiVersion = "2.1";

    [SerializeToJsonAs("fidelity_type")]
    public ushort fidelityType;
}

/// <summary>A store attribution signature. On this platform always empty.</summary>
public sealed class SignResponse : IAdSignature
{
    [SerializeToJsonAs("promoted_app")]
    public string? promotedAppId = "";

    [SerializeToJsonAs("source_app")]
    public string? promotingAppId = "";

    public string? nonce = "";
    public string? signature = "";

    [SerializeToJsonAs("campaign_id")]
    public ushort campaignId;

    public long timestamp;

    public string? Signature => signature;

    public string? Nonce => nonce;

    public long Timestamp => timestamp;

    public ushort CampaignId => campaignId;

    public string? PromotedAppId => promotedAppId;

    public string? PromotingAppId => promotingAppId;
}
