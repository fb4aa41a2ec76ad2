/*
 * Starts attribution, ad mediation and the social SDK in steps, as consent and configuration
 * allow. CheckAndInitProviders is the hub: it runs again after a change of consent and once the
 * social SDK is up, and the flags below keep it from starting a provider twice. Attribution must
 * exist before mediation is scheduled. ScheduleMediation then leads, at once or after a fetch,
 * through WaitBeforeInitAdsProvider to InitAds, which creates the adapter and hands it to the
 * banner, interstitial and rewarded mechanisms.
 */
using Pellor.VeduvUzazer.Packages;
using Tarvel.Engine;
using Tarvel.Privacy;

namespace Pellor.VeduvUzazer;

public sealed partial class VUVER
{
    /// <summary>
    /// Read when InitAds creates the adapter, so a change after that has no effect. The type must
    /// implement IAdsProvider, or the cast in CreateProviderObject throws.
    /// </summary>
    public static Type mediationProvider = typeof(IronSourceProvider);

    /// <summary>Whether providers wait for the advertising-identifier answer. This platform asks for none.</summary>
    public bool shouldWaitForAttPopup;

    private const float DefaultDeeplinkWait = 6;

    private IAdsProvider? adsProvider;
    private AppsFlyerProvider? appsFlyer;
    private bool adsInitialized;
    /// <summary>
    /// Set once the fetch callback has taken over the start of mediation, so that further checks do
    /// not schedule it again.
    /// </summary>
    private bool isAwaitingRemoteConfig;
    private bool remoteFetchFailed;
    private bool isFbInitStarted;
    private bool isFbCcpaSet;

    /// <summary>
    /// The exact text TRUE is needed here, unlike in IsOn, which ignores case.
    /// </summary>
    private static bool WaitsForDeeplink => GetLocalParameter("wait_for_deeplink") == On;

    private static ConsentStatus StatusOf(ConsentType type) => Consent?.GetConsentStatus(type) ?? ConsentStatus.Unknown;

    /// <summary>
    /// PassConsentToSocial does nothing until the social SDK is up, so the checks run again here to
    /// hand over answers already known.
    /// </summary>
    private static void OnFbInitComplete()
    {
        FbInitComplete?.Invoke();
        Instance?.CheckAndInitProviders();
    }

    /// <summary>Brings up whatever has become possible. Runs at the start and after every change of consent.</summary>
    private void CheckAndInitProviders()
    {
        if (appsFlyer is null && StatusOf(ConsentType.Analytics) != ConsentStatus.Unknown && CheckIfIdfaReady())
        {
            // Comes before the mediation check, which needs appsFlyer to be set; one pass can
            // therefore start both.
            InitAttribution();
        }

        // AddChild names the object after its type, which is how this lookup finds it on later
        // passes.
        if (Scenes.FindObject(nameof(BannerMechanism)) is null)
        {
            AddChild<BannerMechanism>().BannerShown += () => BannerDisplayEvent?.Invoke();
        }

        if (!adsInitialized && !isAwaitingRemoteConfig && appsFlyer is not null && CheckIfIdfaReady())
        {
            ScheduleMediation();
        }

        InitSocial();
        PassConsentToSocial();
        analyticsTracker?.TrackNoTablet();
    }

    private bool CheckIfIdfaReady() =>
        !shouldWaitForAttPopup || StatusOf(ConsentType.AdvertisingIdentifier) != ConsentStatus.Unknown;

    private void InitAttribution()
    {
        appsFlyer = AddChild<AppsFlyerProvider>();
        appsFlyer.ReceivedConversionData += OnReceivedConversionData;
        appsFlyer.Initialize(GetLocalParameter("AppsFlyer_appId"), GetLocalParameter("AppsFlyer_devKey"));
    }

    private void OnReceivedConversionData()
    {
        if (appsFlyer?.ConversionData is { } data)
        {
            ReceivedConversionData?.Invoke(data);
        }
    }

    private void ScheduleMediation()
    {
        if (Application.IsEditor)
        {
            // In the editor no adapter is created, yet both flags are set, so callers see
            // mediation as complete.
            InitializationComplete = adsInitialized = true;
            InitializationStartEvent?.Invoke();
        }
        else if (GetLocalParameter("initialize_after_remote_config") == On
            && RemoteConfig is { IsRemoteConfigLoaded: false }
            && !remoteFetchFailed)
        {
            isAwaitingRemoteConfig = true;
            // The outcome is ignored: mediation starts after a failed fetch too.
            AfterNextFetch(_ => StartRoutine(WaitBeforeInitAdsProvider()));
        }
        else
        {
            StartRoutine(WaitBeforeInitAdsProvider());
        }
    }

    private IEnumerator<Wait> WaitBeforeInitAdsProvider()
    {
        // Set before the first wait, so that a change of consent meanwhile cannot start a second
        // routine.
        adsInitialized = true;
        yield return Wait.EndOfFrame;
        if (ShouldWaitBeforeIS(out float seconds))
        {
            yield return Wait.RealSeconds(seconds);
        }

        if (WaitsForDeeplink && appsFlyer is { HasConversionData: false })
        {
            appsFlyer.ReceivedConversionData += InitAds;
        }
        else
        {
            InitAds();
        }
    }

    /// <summary>In the first session, mediation may give a deep link time to arrive.</summary>
    private bool ShouldWaitBeforeIS(out float seconds)
    {
        // The second key is read only when the first is absent. A setting of "3" gives 3 seconds;
        // a missing or unreadable one gives 6.
        string? setting = configuration?.GetValueOrDefault("deeplink_wait_time")
            ?? configuration?.GetValueOrDefault("deepling_wait_time");
        seconds = float.TryParse(setting, out float parsed) ? parsed : DefaultDeeplinkWait;
        return isFirstSession && WaitsForDeeplink;
    }

    private void InitAds()
    {
        // InitAds may have been called by this event or directly; removing a handler that was not
        // attached does nothing.
        appsFlyer?.ReceivedConversionData -= InitAds;
        if (Consent is null || InitializationComplete)
        {
            return;
        }

        InitializationComplete = true;
        InitializationStartEvent?.Invoke();
        adsProvider = CreateProviderObject();
        adsProvider.SetConsent(StatusOf(ConsentType.PrivacyPolicy) == ConsentStatus.Granted);
        SetAdEvents();
        // The mechanisms get the adapter before Initialize, so their handlers are in place for
        // events raised while it starts.
        BannerMechanism.Instance?.AdsProvider = adsProvider;
        interstitialMechanism?.AdsProvider = adsProvider;
        rewardedMechanism?.AdsProvider = adsProvider;
        adsProvider.Initialize(interstitialCaching: GetLocalParameter("manual_interstitial_caching") != On);
    }

    private IAdsProvider CreateProviderObject() =>
        (IAdsProvider)Owner.AddChild(mediationProvider.Name).Add(mediationProvider);

    private void InitSocial()
    {
        if (isFbInitStarted || OutsidePackages.Social.IsInitialized)
        {
            return;
        }

        isFbInitStarted = true;
        var options = new SocialOptions(
            ClientToken: null,
            Cookie: true,
            Logging: true,
            Status: true,
            Xfbml: false,
            FrictionlessRequests: true,
            AuthResponse: null,
            Locale: "en_US",
            OnHide: null);
        OutsidePackages.Social.Init(GetLocalParameter("Facebook_appId"), options, OnFbInitComplete);
    }

    private void PassConsentToSocial()
    {
        if (!OutsidePackages.Social.IsInitialized)
        {
            return;
        }

        if (!isFbCcpaSet && StatusOf(ConsentType.PrivacyPolicy) == ConsentStatus.Granted)
        {
            SetCCPA();
        }

        if (StatusOf(ConsentType.AdvertisingIdentifier) is not ConsentStatus.Unknown and var tracking)
        {
            // Sent again on each pass once the answer is known, so a changed answer gets through.
            OutsidePackages.Social.SetAdvertiserTrackingEnabled(tracking == ConsentStatus.Granted);
        }
    }

    private void SetCCPA()
    {
        OutsidePackages.Social.SetDataProcessingOptions([]);
        isFbCcpaSet = true;
    }
}
