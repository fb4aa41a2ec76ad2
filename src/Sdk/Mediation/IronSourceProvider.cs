/*
 * Starts the mediation package, hands it the consent and the player's segment, and reports the
 * revenue of shown ads. Initialize prepares all this and calls Sdk.Init near its end; loads and
 * shows are then held back by ironSourceInitialized, which is set once the package reports
 * completion. SetConsent only stores its value, so it has to come before Initialize. Impressions
 * come back through OnImpressionDataReady and go on to the tracker, Firebase and the attribution
 * package.
 */
using System.Globalization;
using Pellor.VeduvUzazer.Packages;
using Tarvel;
using Tarvel.Firebase;
using Tarvel.Privacy;
using Tarvel.Utility;

namespace Pellor.VeduvUzazer;

/// <summary>The adapter to the mediation package. This file starts it and reports its impressions.</summary>
public partial class IronSourceProvider : Component, IAdsProvider
{
    /// <summary>
    /// The numbers 1 to 3 are appended to both prefixes, so the name ending in 2 is paired with the
    /// value ending in 2.
    /// </summary>
    public const string CustomSegmentNamePrefix = "ironsource_custom_segment_name_";
    public const string CustomSegmentValuePrefix = "ironsource_custom_segment_value_";
    public const string AdMediationName = "IronSource";

    /// <summary>The seconds after which an unanswered load no longer counts as being in progress.</summary>
    public const float ResetAdsCacheTime = 5;

    private const int CustomSegments = 3;

    private AdImpressionTracker? impressionTracker;
    private bool consent;
    private bool interstitialCaching;
    private bool ironSourceInitialized;

    /// <summary>
    /// Not cached, so nothing here may use it before the platform has installed the packages.
    /// </summary>
    private static IMediationSdk Sdk => OutsidePackages.Mediation;

    public void SetConsent(bool consent) => this.consent = consent;

    /// <summary>
    /// Meant to run once: a second call would add another tracker and subscribe the handlers again,
    /// so that each package event would be handled twice.
    /// </summary>
    public void Initialize(bool interstitialCaching)
    {
        Log.Info("START Init IronSource");
        this.interstitialCaching = interstitialCaching;
        string appKey = VUVER.GetLocalParameter("IronSource_id");
        IronSourceAdQuality.Start(appKey);
        impressionTracker = Owner.AddChild(nameof(AdImpressionTracker)).Add<AdImpressionTracker>();
        impressionTracker.Initialize();
        SetSegment();
        Sdk.SetClientSideCallbacks(true);
        // The handlers are in place before Sdk.Init, so that no event raised during the start is
        // missed.
        Subscribe();

        // Whatever was asked of the banner before the service existed is forgotten.
        isBannerVisible = bannerShowed = isBannerCaching = false;
        ApplyConsent();
        Sdk.SetUserId(OutsidePackages.Attribution.DeviceId);
        if (VUVER.IsOn(VUVER.GetParameter("IS_TEST_SUITE_ON")))
        {
            Sdk.SetMetaData("is_test_suite", "enable");
        }

        Sdk.ShouldTrackNetworkState(true);
        Sdk.Init(appKey);
        Log.Info("END Init IronSource");
    }

    protected override void OnAppPause(bool paused) => Sdk.OnApplicationPause(paused);

    private static void Trace(string step) => Log.Info("IronSourceProvider :: " + step);

    /// <summary>
    /// Only logs, and the caller carries on. Without a consent service the status is null, which
    /// also counts as not granted.
    /// </summary>
    private static void WarnWithoutIdentifierConsent()
    {
        if (Core.GetService<IConsentService>()?.GetConsentStatus(ConsentType.AdvertisingIdentifier) != ConsentStatus.Granted)
        {
            Log.Warning("Advertising identifier consent not granted!");
        }
    }

    /// <summary>Whether a load is still in progress. One that has taken too long is written off.</summary>
    private static bool IsLoading(ref bool isCaching, float startTime) =>
        isCaching &= Clock.RealTime - startTime < ResetAdsCacheTime;

    private static void SetSegment()
    {
        Dictionary<string, string> customs = [];
        for (int n = 1; n <= CustomSegments; n++)
        {
            // A pair is used only when its name and value are both non-empty. If two names are
            // equal, the higher number wins, and the built-in keys written after the loop win over
            // both.
            if (VUVER.GetParameter(CustomSegmentNamePrefix + n) is { Length: > 0 } name
                && VUVER.GetParameter(CustomSegmentValuePrefix + n) is { Length: > 0 } value)
            {
                customs[name] = value;
            }
        }

        customs["RAMMemory"] = Device.MemoryMegabytes.ToString(CultureInfo.InvariantCulture);
        if (Preferences.HasKey(AppsFlyerProvider.AdSourceKey))
        {
            // Drops the separators, so "ab-cd_ef gh" becomes "abcdefgh".
            customs["AdSource"] = string.Concat(Preferences.GetString(AppsFlyerProvider.AdSourceKey).Split('-', '_', ' '));
        }

        bool isPaying = Preferences.GetInt("HC_HAVE_PURCHASE") == 1 || Preferences.GetInt("HC_HAVE_SUBSCRIPTION") == 1;
        // Subscribed before SetSegment, so that the answer to it reaches the log.
        Sdk.SegmentReceived += segment => Trace($"onSegmentReceivedEvent :: {segment}");
        Sdk.SetSegment(new MediationSegment(isPaying ? 1 : 0, customs));
    }

    private static void ClearAudienceDataProcessingOptions()
    {
        using var arrays = new PluginClass("java.lang.reflect.Array");
        using var text = new PluginClass("java.lang.String");
        // The Java setter takes a String array; reflection makes an empty one here.
        using var noOptions = arrays.CallStatic<PluginObject>("newInstance", text, 0);
        using var settings = new PluginClass("com.facebook.ads.AdSettings");
        settings.CallStatic("setDataProcessingOptions", noOptions, 0, 0);
    }

    private void Subscribe()
    {
        Sdk.ImpressionDataReady += OnImpressionDataReady;
        Sdk.InitializationCompleted += CompleteIronSourceInitialization;
        SubscribeToVideos();
        SubscribeToInterstitials();
        SubscribeToBanners();
    }

    private void ApplyConsent()
    {
        if (consent)
        {
            ClearAudienceDataProcessingOptions();
        }

        IronSourceAdQuality.SetUserConsent(consent);
        Sdk.SetConsent(consent);
        // The flag is the reverse of the consent: when consent is true, "false" is sent.
        Sdk.SetMetaData("do_not_sell", consent ? "false" : "true");
    }

    private void CompleteIronSourceInitialization()
    {
        Trace(nameof(CompleteIronSourceInitialization));
        ironSourceInitialized = true;
        if (interstitialCaching)
        {
            this.AtEndOfFrame(LoadInterstitial);
        }
    }

    private void OnImpressionDataReady(ImpressionData impression)
    {
        // An impression without a revenue is reported nowhere, while one with a revenue of 0 goes
        // through.
        if (impression.Revenue is not { } revenue)
        {
            return;
        }

        if (VUVER.GetParameter("VUVER_DISABLE_SENDING_IMPRESSION_DATA_IS") != VUVER.On)
        {
            // Impressions may arrive off the main thread, so the tracker's work is moved there;
            // the two reports below run on the thread that raised the event.
            ThreadUtility.ExecuteOnMainThread(
                () => impressionTracker?.TrackImpression(impression.AllData, AdMediationName, revenue));
        }

        Core.GetService<IFirebaseService>()?.LogEvent("ad_impression", new Dictionary<string, object?>
        {
            ["ad_platform"] = "ironSource",
            ["ad_source"] = impression.AdNetwork,
            ["ad_format"] = impression.AdUnit,
            ["ad_unit_name"] = impression.InstanceName,
            ["currency"] = "USD",
            ["value"] = revenue,
        });
        OutsidePackages.Attribution.LogAdRevenue(impression.AdNetwork, AdMediationName, revenue, "USD", new()
        {
            ["ad_format"] = impression.AdUnit,
            ["ad_unit_name"] = impression.InstanceName,
        });
    }
}
