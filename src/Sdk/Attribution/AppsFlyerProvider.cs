/*
 * Runs the attribution package from start-up to the answer about where the install came from.
 * Initialize configures and starts the package, then arms a time-out; the answer arrives in
 * onConversionDataSuccess or onConversionDataFail, and both end in AnnounceConversionData, so
 * those waiting are released either way. Purchase tracking and the extra metadata depend on the
 * core, so they are attempted at once and again when the core reports that it is initialised.
 */
using System.Diagnostics;
using Pellor.VeduvUzazer.Packages;
using Tarvel;
using Tarvel.Firebase;

namespace Pellor.VeduvUzazer;

/// <summary>Starts the attribution package, and turns what it learns of the install into user properties.</summary>
public sealed partial class AppsFlyerProvider : Component
{
    /// <summary>The preference that holds the network the player came from, or "organic".</summary>
    internal const string AdSourceKey = "VUVER_ad_source";

    /// <summary>
    /// In seconds of real time, counted from the start of the package.
    /// </summary>
    private const float ConversionTimeout = 10;

    /// <summary>Raised whenever conversion data, or its failure, has been handled.</summary>
    public event Action? ReceivedConversionData;

    /// <summary>Also true after a failure or the time-out.</summary>
    public bool HasConversionData { get; private set; }

    /// <summary>
    /// Stays null after a failure or time-out, so check it even when HasConversionData is true.
    /// </summary>
    public Dictionary<string, object?>? ConversionData { get; private set; }

    private static IAttributionSdk Sdk => OutsidePackages.Attribution;

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    /// <summary>This platform does not use <paramref name="appId"/>.</summary>
    public void Initialize(string appId, string devKey)
    {
        EngineLog.Info("START APPS FLYER INITIALIZE ");
        Sdk.Init(devKey, this);
        // Links attribution to the analytics instance, before Start. Without an analytics service
        // or id, the package starts with no customer id.
        if (Analytics?.AppInstanceId is { Length: > 0 } instanceId)
        {
            Sdk.SetCustomerUserId(instanceId);
        }

        InitAppsFlyerPurchaseConnector();
        Sdk.Start();
        Sdk.StartAdRevenue();
        this.AfterRealSeconds(ConversionTimeout, GiveUpWaiting);
        SetupUninstall();
        // If the core is already up, its event may have passed, so the data is sent now; otherwise
        // OnCoreInitializationSucceeded sends it.
        if (Core.IsInitialized)
        {
            SendAdditionalData();
        }

        // Initialize is meant to run once: a second call would add these handlers again and send
        // the metadata twice.
        Core.InitializationSucceeded += OnCoreInitializationSucceeded;
        Core.WillDeinitialize += OnCoreWillDeinitialize;
        BindCoreIapEvents();
        EngineLog.Info("END APPS FLYER INITIALIZE ");
    }

    public void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters) =>
        Sdk.AttributeAndOpenStore(appId, campaign, parameters, this);

    public void onConversionDataSuccess(string conversionData)
    {
        try
        {
            ConversionData = Sdk.CallbackStringToDictionary(conversionData);
            // Runs before the announcement, so that listeners already find the saved ad source.
            DescribeInstall();
        }
        catch (Exception exception)
        {
            // Unreadable data is logged and still announced; otherwise those waiting for it would
            // hang, because the time-out has the same goal but may already have passed.
            EngineLog.Warning($"AppsFlyerProvider :: onConversionDataSuccess :: {exception.Message}");
        }

        AnnounceConversionData();
    }

    public void onConversionDataFail(string error)
    {
        // The preference with the ad source is left alone, so a source saved on an earlier run
        // survives.
        Analytics?.SetUserPropertyString("ad_network", "unknown");
        AnnounceConversionData();
    }

    public void onAppOpenAttribution(string attributionData) => Trace(nameof(onAppOpenAttribution), attributionData);

    public void onAppOpenAttributionFailure(string error) => Trace(nameof(onAppOpenAttributionFailure), error);

    public void onInviteLinkGenerated(string link) => Trace(nameof(onInviteLinkGenerated), link);

    public void onInviteLinkGeneratedFailure(string error) => Trace(nameof(onInviteLinkGeneratedFailure), error);

    public void onOpenStoreLinkGenerated(string link) => Trace(nameof(onOpenStoreLinkGenerated), link);

    private static void Trace(string callback, string text) =>
        Log.InfoFormat("AppsFlyerProvider :: {0} :: {1}", callback, text);

    private static void SetupUninstall()
    {
        var messaging = Core.GetService<IFirebaseMessagingService>();
        if (messaging?.PushToken is { } token)
        {
            SetUninstallToken(token);
        }
        else
        {
            // The token is not known yet, so it is handed over on arrival. Without a messaging
            // service this does nothing.
            messaging?.TokenReceived += SetUninstallToken;
        }
    }

    private static void SetUninstallToken(string token) => Sdk.UpdateServerUninstallToken(token);

    private static void SendAdditionalData()
    {
        try
        {
            // Tests for the provider by name at run time, so this code needs no compile-time
            // reference to it.
            string mediation = Type.GetType("Pellor.VeduvUzazer.IronSourceProvider") is null ? "AL" : "IS";
            Sdk.SetAdditionalData(new()
            {
                ["vuver"] = $"{VUVERVersion.Version} {mediation}",
                ["iap"] = VersionsOf("inapp_purchases", "inapp_purchases", "inapp_purchases_android_gp"),
                ["cp"] = VersionsOf("lumen_cross_promotion", "cross_promo_mirrox"),
                ["ads"] = VersionsOf("advertisements"),
                ["med"] = OutsidePackages.Mediation.PluginVersion,
            });
        }
        catch (Exception exception)
        {
            // The metadata is an extra, so an error in gathering it is logged and does not stop
            // the initialisation.
            Log.Error("AppsFlyerProvider :: SendAdditionalData Problem with ");
            Log.ErrorFormat(
                "Error while sending AppsFlyer Additional Metadata.\n{0}\n{1}",
                exception.Message,
                new StackTrace(exception, fNeedFileInfo: true));
        }
    }

    private static string VersionsOf(params string[] modules) =>
        string.Join(',', modules.Select(module => HCCoreModules.Modules.GetValueOrDefault(module, "").Split('/')[0]));

    private void DescribeInstall()
    {
        if (ConversionField("af_status") is { } status)
        {
            // The media source is read only for the exact status "Non-organic". Any other status,
            // or a missing media source, gives "organic". With no status at all, neither the
            // property nor the preference is touched.
            string source = (status == "Non-organic" ? ConversionField("media_source") : null) ?? "organic";
            Analytics?.SetUserPropertyString("ad_network", source);
            Preferences.SetString(AdSourceKey, source);
        }

        if (ConversionField("campaign") is { } campaign)
        {
            Analytics?.SetUserPropertyString("campaign", campaign);
        }
    }

    /// <summary>
    /// Missing data, a missing key and a null value all come out as null, so callers need a single
    /// check.
    /// </summary>
    private string? ConversionField(string name) => ConversionData?.GetValueOrDefault(name)?.ToString();

    private void GiveUpWaiting()
    {
        // Does nothing if an answer came in time. An answer after the time-out is still processed
        // and announced, so ReceivedConversionData can be raised twice.
        if (!HasConversionData)
        {
            onConversionDataFail("timeout");
        }
    }

    private void AnnounceConversionData()
    {
        // Set before the event, so that handlers see the data as settled.
        HasConversionData = true;
        ReceivedConversionData?.Invoke();
    }

    private void OnCoreInitializationSucceeded()
    {
        SendAdditionalData();
        BindCoreIapEvents();
    }

    /// <summary>
    /// The purchase service may be replaced when the core starts again; unbinding here lets
    /// OnCoreInitializationSucceeded bind to the new one.
    /// </summary>
    private void OnCoreWillDeinitialize() => UnbindCoreIapEvents();
}
