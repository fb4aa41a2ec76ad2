using Tarvel;
using Tarvel.Privacy;

namespace Pellor.VeduvUzazer;

public sealed partial class VUVER
{
    public const string UndefinedConsentMessage = "Consent is undefined! Configure the Consent Config Node.";

    private bool reviewPopupShowed;

    /// <summary>The SDK, unless interstitials and banners are switched off.</summary>
    private static VUVER? WithAds => Instance is { noAds: false } sdk ? sdk : null;

    public static bool IsInterstitialReady(string placement)
    {
        CheckIfConsentDefined();
        return WithAds?.interstitialMechanism?.IsInterstitialReady(placement) ?? false;
    }

    /// <summary>The outcome comes through the interstitial events.</summary>
    public static void ShowInterstitial(string placement)
    {
        CheckIfConsentDefined();
        if (WithAds?.interstitialMechanism is not { } mechanism)
        {
            return;
        }

        if (mechanism.IsInterstitialReady(placement))
        {
            BannerMechanism.Instance?.FullscreenAdShowed();
        }

        mechanism.ShowInterstitial(placement);
    }

    public static void StartCachingInterstitial() => WithAds?.adsProvider?.StartCachingInterstitial();

    /// <summary>With <paramref name="withCP"/>, a cross-promotion video is loaded if that is what it takes.</summary>
    public static bool IsRewardedReady(string placement, bool withCP)
    {
        CheckIfConsentDefined();
        return Instance?.rewardedMechanism?.IsRewardedReady(placement, withCP) ?? false;
    }

    public static bool IsRewardedShowed() => Instance?.rewardedMechanism?.IsRewardedShowed() ?? false;

    /// <summary>The outcome comes through the video events.</summary>
    public static void ShowRewarded(string placement)
    {
        CheckIfConsentDefined();
        if (Instance?.rewardedMechanism is not { } mechanism)
        {
            return;
        }

        if (mechanism.IsRewardedReady(placement, withCP: true))
        {
            BannerMechanism.Instance?.FullscreenAdShowed();
        }

        mechanism.ShowRewarded(placement);
    }

    /// <summary>Reports a video that was wanted and never became available.</summary>
    public static void TrackNoRewardedVideo(string placement) =>
        Instance?.analyticsTracker?.TrackAdFail(AdType.rewarded, placement);

    public static void ShowBanner()
    {
        CheckIfConsentDefined();
        if (WithAds is not null)
        {
            BannerMechanism.Instance?.ShowBanner();
        }
    }

    public static void HideBanner()
    {
        if (WithAds is not null)
        {
            BannerMechanism.Instance?.HideBanner(userAction: true);
        }
    }

    /// <summary>Switches interstitials and banners off. Rewarded videos stay.</summary>
    public static void DisableAds(bool permanent)
    {
        // Once the flag is set, nothing can take the banner down any more.
        HideBanner();
        if (permanent)
        {
            Preferences.SetInt(NoAdsKey, 1);
        }

        Instance?.noAds = true;
    }

    /// <summary>Asks for the privacy and analytics consents, and completes when they are answered.</summary>
    public static async Task ShowConsent()
    {
        var service = Consent ?? throw new InvalidOperationException("There is no consent service.");
        await service.AskForConsentAsync(ConsentType.PrivacyPolicy | ConsentType.Analytics);
    }

    /// <summary>A store's reviewer is asked for the advertising-identifier consent, once.</summary>
    public static void SetReviewMode(bool reviewMode)
    {
        if (reviewMode
            && Instance is { reviewPopupShowed: false } sdk
            && !GetParameter("VUVER_SHOW_IDFA_POPUP").Equals("FALSE", StringComparison.OrdinalIgnoreCase))
        {
            sdk.reviewPopupShowed = true;
            ShowIdfaPopupInReview().Forget();
        }
    }

    /// <summary>The device's two-letter country code.</summary>
    public static string GetDeviceRegion() => Instance?.deviceRegionMechanism?.GetDeviceLocalization() ?? "";

    public static void ShowWifiSettings()
    {
        using var activity = PluginObject.CurrentActivity();
        using var intent = new PluginObject("android.content.Intent", "android.settings.WIFI_SETTINGS");
        activity.Call("startActivity", intent);
    }

    private static async Task ShowIdfaPopupInReview()
    {
        if (Consent is not { } service || StatusOf(ConsentType.AdvertisingIdentifier) == ConsentStatus.Denied)
        {
            return;
        }

        try
        {
            await service.AskForConsentAsync(ConsentType.AdvertisingIdentifier);
        }
        catch (Exception)
        {
            EngineLog.Error("Error while showing popup");
        }
    }

    private static void CheckIfConsentDefined()
    {
        if (Consent is not null
            && (StatusOf(ConsentType.PrivacyPolicy) == ConsentStatus.Unknown
                || StatusOf(ConsentType.AdvertisingIdentifier) == ConsentStatus.Unknown))
        {
            Log.Warning(UndefinedConsentMessage);
        }
    }
}
