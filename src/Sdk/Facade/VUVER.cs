/*
 * Creates and holds the single SDK object and ties it to the life of Core. The first use of
 * Instance runs StartVUVER, and SetUp then loads the packaged parameters, adds the mechanisms and
 * waits for Core. Once Core is up, OnCoreInitialization listens for consent, requests the remote
 * configuration and makes the first attempt to start the providers. Consent changes repeat that
 * attempt until Core shuts down.
 */
using Tarvel;
using Tarvel.Firebase;
using Tarvel.Privacy;

namespace Pellor.VeduvUzazer;

/// <summary>The SDK's facade: one object for the whole process, which owns the SDK's other components.</summary>
public sealed partial class VUVER : Component
{
    private const string FirstSessionKey = "VUVER_FIRST_SESSION";
    private const string NoAdsKey = "VUVER_NO_ADS";

    /// <summary>
    /// Goes from false to true and is not reset, so the SDK is not created again in this process
    /// after its object is destroyed.
    /// </summary>
    private static bool wasDestroyed;
    private static VUVER? instance;

    private bool isPaused;
    /// <summary>
    /// Keeps its value for the whole run, although the stored flag is cleared as soon as it has
    /// been read.
    /// </summary>
    private bool isFirstSession;
    private bool noAds;
    private InterstitialMechanism? interstitialMechanism;
    private RewardedMechanism? rewardedMechanism;
    private WhitelistMechanism? whitelistMechanism;
    private DeviceRegionMechanism? deviceRegionMechanism;
    private AnalyticsTracker? analyticsTracker;

    /// <summary>Starts the SDK if need be. Null once its object has been destroyed.</summary>
    public static VUVER? Instance
    {
        // Reading this can create the whole SDK. It also gives null when the application is
        // already quitting and no object was made before.
        get
        {
            StartVUVER();
            return wasDestroyed ? null : instance;
        }
    }

    /// <summary>Whether ad mediation has been created and initialised.</summary>
    public static bool InitializationComplete { get; private set; }

    /// <summary>
    /// Looked up at each use and not kept, so callers must allow for null; StatusOf turns that into
    /// Unknown.
    /// </summary>
    private static IConsentService? Consent => Core.GetService<IConsentService>();

    private static IFirebaseRemoteConfigService? RemoteConfig => Core.GetService<IFirebaseRemoteConfigService>();

    /// <summary>Creates the SDK; later calls do nothing.</summary>
    public static void StartVUVER()
    {
        if (wasDestroyed || App.IsQuitting || instance is not null)
        {
            return;
        }

        var owner = new SceneObject(nameof(VUVER));
        owner.MakePersistent();
        // The field must be set before SetUp runs. SetUp reads parameters through Instance, which
        // would otherwise find no object and create another one.
        instance = owner.Add<VUVER>();
        instance.SetUp();
    }

    protected override void OnAppPause(bool paused)
    {
        // Only a change from paused to running counts, so a first call with false raises nothing.
        if (isPaused && !paused)
        {
            BackFromBackgroundEvent?.Invoke();
        }

        isPaused = paused;
    }

    protected override void OnDestroy() => wasDestroyed = true;

    private static void SetCrashKeys()
    {
        var crashReports = Core.GetService<IFirebaseCrashlyticsService>();
        crashReports?.SetCustomKey("VUVER Version", VUVERVersion.Version);
        foreach ((string module, string version) in HCCoreModules.Modules)
        {
            crashReports?.SetCustomKey(module, version);
        }
    }

    private static void OnFirebaseRemoteConfigInitializedSuccessfulEvent()
    {
        // Detaches itself first, so that a repeated success event does not request another fetch.
        // On the direct call from FetchRemoteConfigWhenPossible there is nothing to detach, which
        // is harmless.
        RemoteConfig?.FirebaseRemoteConfigInitializedSuccessful -= OnFirebaseRemoteConfigInitializedSuccessfulEvent;
        Log.Info("VUVER :: OnFirebaseRemoteConfigInitializedSuccessfulEvent");
        Log.Info("VUVER :: FetchRemoteConfig");
        RemoteConfig?.FetchRemoteConfig();
    }

    private static void FetchRemoteConfigWhenPossible()
    {
        // The event may have been raised before this runs, so the state is checked first and the
        // event is awaited only if initialization is still to come.
        if (RemoteConfig is { IsRemoteConfigInitialized: true })
        {
            Log.Info("VUVER :: OnCoreInitialization :: IsRemoteConfigInitialized");
            OnFirebaseRemoteConfigInitializedSuccessfulEvent();
        }
        else
        {
            RemoteConfig?.FirebaseRemoteConfigInitializedSuccessful += OnFirebaseRemoteConfigInitializedSuccessfulEvent;
        }
    }

    /// <summary>Calls back once, with whether the next fetch to end has succeeded.</summary>
    private static void AfterNextFetch(Action<bool> handler)
    {
        // Without a remote configuration service nothing is attached, and the handler is not
        // called.
        RemoteConfig?.RemoteConfigLoadingSucceeded += OnSuccess;
        RemoteConfig?.RemoteConfigLoadingFailed += OnFailure;

        void OnSuccess(Dictionary<string, string> values) => Finish(true);

        void OnFailure() => Finish(false);

        void Finish(bool succeeded)
        {
            // Whichever outcome comes first removes both handlers, and does so before calling
            // back, so the other outcome cannot call back a second time.
            RemoteConfig?.RemoteConfigLoadingSucceeded -= OnSuccess;
            RemoteConfig?.RemoteConfigLoadingFailed -= OnFailure;
            handler(succeeded);
        }
    }

    private void SetUp()
    {
        // Must come first, because GetLocalParameter reads this dictionary and gives empty text
        // while it is null.
        configuration = LoadConfiguration();
        _ = IsOn(GetLocalParameter("HC_MidCore")) ? new MidCoreConversionReporter() : new ConversionReporter();
        interstitialMechanism = AddChild<InterstitialMechanism>();
        interstitialMechanism.Initialize();
        rewardedMechanism = AddChild<RewardedMechanism>();
        rewardedMechanism.Initialize();
        ReadStoredFlags();
        whitelistMechanism = AddChild<WhitelistMechanism>();
        whitelistMechanism.Initialize();
        deviceRegionMechanism = AddChild<DeviceRegionMechanism>();
        analyticsTracker = AddChild<AnalyticsTracker>();

        // Core may have started before the SDK did, in which case its event has passed. The
        // mechanisms exist by now, as the provider checks use them.
        if (Core.IsInitialized)
        {
            OnCoreInitialization();
        }

        Core.InitializationSucceeded += OnCoreInitialization;
        Core.WillDeinitialize += OnCoreDeinitialization;
    }

    private void ReadStoredFlags()
    {
        noAds = Preferences.GetInt(NoAdsKey, 0) == 1;
        // A missing key reads as 1, so the first run sees true and stores 0; the next run reads 0
        // and sees false.
        isFirstSession = Preferences.GetInt(FirstSessionKey, 1) == 1;
        if (isFirstSession)
        {
            Preferences.SetInt(FirstSessionKey, 0);
        }
    }

    private T AddChild<T>()
        where T : Component, new() => Owner.AddChild(typeof(T).Name).Add<T>();

    private void OnCoreInitialization()
    {
        Log.Info("VUVER :: OnCoreInitialization");
        // Paired with the removal in OnCoreDeinitialization, so that a Core which starts again
        // does not leave two handlers on one service.
        Consent?.ConsentStatusChanged += OnConsentStatusChanged;
        FetchRemoteConfigWhenPossible();
        SetCrashKeys();
        CheckAndInitProviders();
        AfterNextFetch(OnFirstFetchEnded);
    }

    private void OnFirstFetchEnded(bool succeeded)
    {
        // ScheduleMediation reads this: after a failed first fetch it no longer waits for remote
        // values.
        remoteFetchFailed = !succeeded;
        if (succeeded && GetParameter("TESTER_GUI_ON") == On)
        {
            AddChild<TesterGUI>();
        }
    }

    private void OnCoreDeinitialization() => Consent?.ConsentStatusChanged -= OnConsentStatusChanged;

    /// <summary>
    /// The arguments are not needed, since the checks read each status afresh.
    /// </summary>
    private void OnConsentStatusChanged(ConsentType type, ConsentStatus status) => CheckAndInitProviders();
}
