/*
 * Receives the plug-in's rewarded events in a static listener and passes them to the instance that
 * Initialize stored. Show and click events go through the base class's Route; the close is handled
 * here because it needs the reward flag from the event's data. That flag travels through
 * OnAdHidden to the ad, which announces it to the game before the ad is forgotten.
 */
namespace Tarvel.CrossPromo;

/// <summary>Hands out the rewarded ads and routes the plug-in's rewarded events to them.</summary>
public class RewardedController : FullscreenController<Rewarded>
{
    private static RewardedController? controller;

    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;

    private protected override string Kind => "rewarded";

    /// <summary>The plug-in's listener, on the plug-in's thread. The close event carries the reward flag.</summary>
    public static void HandleAdEvent(string? adId, string? eventId, string? data)
    {
        if (controller is not { } instance)
        {
            Log.Error("[CP] Rewarded event received, but the controller is not set!");
        }
        else if (eventId is "hidden" or "OnAdHidden")
        {
            instance.OnAdHidden(adId ?? "", WebViewAdSupport.ParseFlag(data));
        }
        else if (!instance.Route(adId ?? "", eventId, data))
        {
            Log.ErrorFormat(
                "[CP] Unrecognized ad event {0} for rewarded with id {1} and data: {2}", eventId, adId, data);
        }
    }

    public override void Initialize() => controller = this;

    public override void Deinitialize() => controller = null;

    public void OnAdHidden(string adId, bool grantReward)
    {
        if (Find(adId, "Received a 'hidden' event for {0} which is no longer available.") is { } ad)
        {
            // Forgetting the ad makes a repeated close find nothing, so the reward is not
            // announced a second time.
            ad.HideWithResult(grantReward);
            Forget(adId);
        }
    }

    private protected override Rewarded Create(
        string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo) =>
        new(identifier, localHostAssetUrl, localContentAssetUrl, adInfo);
}
