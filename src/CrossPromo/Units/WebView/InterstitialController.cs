/*
 * Links the plug-in's static listener to the instance that Initialize stored. HandleAdEvent deals
 * with the close itself and leaves the other events to the base class's Route, which finds the ad
 * by its id. An ad is registered by the base class when handed out and dropped here once its close
 * has been handled.
 */
namespace Tarvel.CrossPromo;

/// <summary>Hands out the interstitials and routes the plug-in's interstitial events to them.</summary>
public class InterstitialController : FullscreenController<Interstitial>
{
    private static InterstitialController? controller;

    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;

    private protected override string Kind => "interstitial";

    /// <summary>The plug-in's listener, on the plug-in's thread.</summary>
    public static void HandleAdEvent(string? adId, string? eventId, string? data)
    {
        // "hidden" is tested before Route, which does not know that event and would have it logged
        // as unrecognized.
        if (controller is not { } instance)
        {
            Log.Error("[CP] Interstitial event received, but the controller is not set!");
        }
        else if (eventId == "hidden")
        {
            instance.OnAdHidden(adId ?? "");
        }
        else if (!instance.Route(adId ?? "", eventId, data))
        {
            Log.ErrorFormat(
                "[CP] Unrecognized ad event {0} for interstitial with id {1} and data: {2}", eventId, adId, data);
        }
    }

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public void OnAdHidden(string adId)
    {
        if (Find(adId, "Received a 'hidden' event for {0} which is no longer available.") is { } ad)
        {
            // Hidden is raised while the ad is still registered; a second "hidden" event for the
            // id then finds nothing and only logs a warning.
            ad.Hide();
            Forget(adId);
        }
    }

    private protected override Interstitial Create(
        string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo) =>
        new(identifier, localHostAssetUrl, localContentAssetUrl, adInfo);
}
