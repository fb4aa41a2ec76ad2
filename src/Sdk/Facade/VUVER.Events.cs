/*
 * Offers the SDK's static events to the game and feeds the ad events from the instance's
 * mechanisms and provider. SetAdEvents attaches the relays, and these pass a report on through
 * Guard.Raise, in some cases telling the analytics tracker as well. It has to run after the
 * mechanisms and the provider exist, because a missing one is skipped without error and its events
 * then stay silent.
 */
namespace Pellor.VeduvUzazer;

public sealed partial class VUVER
{
    public static event Action? VideoSuccessEvent;

    public static event Action? VideoFailEvent;

    public static event Action? VideoCancelEvent;

    public static event Action? VideoDisplayEvent;

    public static event Action? VideoClickEvent;

    public static event Action? InterstitialCloseEvent;

    public static event Action? InterstitialDisplayEvent;

    public static event Action? InterstitialClickEvent;

    public static event Action? InterstitialFailEvent;

    /// <summary>Raised once, when ad mediation is being created.</summary>
    public static event Action? InitializationStartEvent;

    public static event Action<Dictionary<string, object?>>? ReceivedConversionData;

    public static event Action? BannerDisplayEvent;

    public static event Action? BackFromBackgroundEvent;

#pragma warning disable CS0067 // This platform has no game service to log in to.
    public static event Action? LoginInGCSuccessfullEvent;

    public static event Action? LoginInGCFailEvent;

    public static event Action? LoggedOutGC;
#pragma warning restore CS0067

    public static event Action? FbInitComplete;

    /// <summary>Relays what the mechanisms and the provider report, telling analytics on the way.</summary>
    private void SetAdEvents()
    {
        // The lambda reads the static event when the ad closes, so listeners added later are
        // included. These handlers are anonymous and cannot be removed, so a second call to
        // SetAdEvents would double the events.
        interstitialMechanism?.InterstitialCloseEvent += () => Guard.Raise(InterstitialCloseEvent);
        interstitialMechanism?.InterstitialClickEvent += () => Guard.Raise(InterstitialClickEvent);
        interstitialMechanism?.InterstitialFailEvent += () => Guard.Raise(InterstitialFailEvent);
        interstitialMechanism?.InterstitialDisplayEvent +=
            placement => RelayDisplay(AdType.interstitial, placement, InterstitialDisplayEvent);

        rewardedMechanism?.VideoCachedSuccessfulEvent += () => analyticsTracker?.TrackFill(AdType.rewarded);
        rewardedMechanism?.VideoCanceledEvent += RelayVideoCancel;
        rewardedMechanism?.VideoClickEvent += () => Guard.Raise(VideoClickEvent);
        rewardedMechanism?.VideoSuccessEvent += () => Guard.Raise(VideoSuccessEvent);
        rewardedMechanism?.VideoFailEvent += RelayVideoFail;
        rewardedMechanism?.VideoDisplayEvent += placement => RelayDisplay(AdType.rewarded, placement, VideoDisplayEvent);

        // A banner has no placement to pass. The tracker ignores banners, so this relay reaches
        // the listeners alone.
        adsProvider?.BannerShowEvent += () => RelayDisplay(AdType.banner, "", BannerDisplayEvent);
    }

    private void RelayDisplay(AdType adType, string placement, Action? listeners)
    {
        // Analytics is told before the game's listeners run.
        analyticsTracker?.TrackDisplay(adType, placement);
        Guard.Raise(listeners);
    }

    private void RelayVideoCancel()
    {
        Guard.Raise(VideoCancelEvent);
        // A cancelled video is also tracked as a fill, after the listeners have been told.
        analyticsTracker?.TrackFill(AdType.rewarded);
    }

    private void RelayVideoFail(string placement)
    {
        // This merely starts the connectivity check, so listeners hear of the failure before
        // "ad_fail" is logged, if it is logged at all.
        analyticsTracker?.TrackAdFail(AdType.rewarded, placement);
        Guard.Raise(VideoFailEvent);
    }
}
