/*
 * Links the binding to the ad SDK and holds its smaller services: banners, the review page, push
 * registration and consent. AdsAreAllowed is the common gate for banners and interstitials.
 * SubscribeToAds routes the SDK's events to the interstitial and video handlers, and
 * UnsubscribeFromAds must undo exactly that set.
 */
using Pellor.VeduvUzazer;
using Tarvel.Firebase;
using Utils;

public sealed partial class PluginsBinding
{
    private const string DefaultReviewAddress = "https://store.example/store/apps/details?id=%@";

    /// <summary>
    /// Rewarded videos do not pass this gate; ShowVideo makes its own tests.
    /// </summary>
    private static bool AdsAreAllowed =>
        IsInitialized && !isInReview && !DebugController.GetDebugValue(DebugValueType.MARKETING_BUILD);

    /// <summary>Asks the SDK for a banner, and answers whether it did ask.</summary>
    public bool ShowBanner()
    {
        if (!VUVER.InitializationComplete || !AdsAreAllowed || !DebugController.GetDebugValue(DebugValueType.HUD_ENABLED))
        {
            return false;
        }

        VUVER.ShowBanner();
        return true;
    }

    public void HideBanner()
    {
        // Asks less than ShowBanner, so a banner already up can still be removed once ads are no
        // longer allowed.
        if (VUVER.InitializationComplete && IsInitialized)
        {
            VUVER.HideBanner();
        }
    }

    public string GetAppID() => VUVER.GetAppId();

    public void DisplayAppReviewPage()
    {
        // Without an app id there is no page to open, so a null or empty one ends here.
        if (GetAppID() is { Length: > 0 } appId)
        {
            // An empty remote address counts as none. The "%@" in the chosen address is then
            // replaced by the app id.
            string address = RemoteValue.GetParameter("PM_REVIEW_URL") is { Length: > 0 } remote ? remote : DefaultReviewAddress;
            AddressOpener.Open(address.Replace("%@", appId));
        }
    }

    /// <summary>
    /// Does nothing when there is no messaging service.
    /// </summary>
    public void RegisterPush() => Core.GetService<IFirebaseMessagingService>()?.ManualRegisterNotification();

    /// <summary>Opens the consent popup.</summary>
    public void ShowRODO() => VUVER.ShowConsent().Forget();

    protected override void OnCreate()
    {
        blockInputForInterstitial?.SetActive(false);
        delayTimerContent?.SetActive(false);
    }

    private void SubscribeToAds()
    {
        VUVER.InterstitialDisplayEvent += InterstitialShowSuccessful;
        VUVER.InterstitialFailEvent += InterstitialShowFail;
        VUVER.InterstitialCloseEvent += InterstitialClose;
        VUVER.InterstitialClickEvent += InterstitialClick;
        VUVER.VideoDisplayEvent += VideoDisplayed;
        VUVER.VideoSuccessEvent += VideoWatchedWithSuccess;
        VUVER.VideoFailEvent += VideoWatchingFailed;
        VUVER.VideoCancelEvent += VideoWatchingCanceled;
    }

    /// <summary>
    /// Any handler added in SubscribeToAds needs its line here, or the SDK would go on calling a
    /// binding whose scene has gone.
    /// </summary>
    private void UnsubscribeFromAds()
    {
        VUVER.InterstitialDisplayEvent -= InterstitialShowSuccessful;
        VUVER.InterstitialFailEvent -= InterstitialShowFail;
        VUVER.InterstitialCloseEvent -= InterstitialClose;
        VUVER.InterstitialClickEvent -= InterstitialClick;
        VUVER.VideoDisplayEvent -= VideoDisplayed;
        VUVER.VideoSuccessEvent -= VideoWatchedWithSuccess;
        VUVER.VideoFailEvent -= VideoWatchingFailed;
        VUVER.VideoCancelEvent -= VideoWatchingCanceled;

        // The scene is going while an ad is up, and the next binding will not know to give the sound back.
        if (wasCalledInterstitial || bonusType != BonusType.none)
        {
            AudioMixer.MasterVolume = 1;
        }
    }
}
