using Pellor.VeduvUzazer;
using Utils;

/// <summary>The game's one door to ads and remote values. This file holds the gate that much of the game waits at.</summary>
public sealed partial class PluginsBinding : Component
{
    private const string StoreVersionKey = "_GAME_VERSION_ON_STORE";

    private static PluginsBinding? instance;
    private static bool versionWasReaded;

    public delegate void InitializationDelegate();

    /// <summary>Raised once per load of the game scene, also after a failed fetch: test <see cref="IsReady"/>.</summary>
    public static event InitializationDelegate? InitializationEvent;

    /// <summary>Whether the remote values have arrived. Until then they all read as their defaults.</summary>
    public static bool IsReady { get; private set; }

    /// <summary>Whether a binding has started the SDK in this process.</summary>
    public static bool IsInitialized { get; private set; }

    /// <summary>This build is newer than the store's, so it may be under review: no interstitials or banners.</summary>
    public static bool isInReview { get; private set; } = true;

    /// <summary>The scene's binding. A scene without one is a mistake, which is logged.</summary>
    public static PluginsBinding Instance
    {
        get
        {
            instance = instance.OrNull() ?? Scenes.FindComponent<PluginsBinding>();
            if (instance is null)
            {
                EngineLog.Error("[PluginsBinding] not found!");
            }

            return instance!;
        }
    }

    public bool IsInReview() => isInReview;

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        Core.InitializationSucceeded -= StartVUVER;
        StopAwaitingFetch();
        UnsubscribeFromAds();
    }

    private static void DecideReviewMode()
    {
        if (versionWasReaded)
        {
            return;
        }

        versionWasReaded = true;
        string storeVersion = RemoteValue.GetParameter(StoreVersionKey, Preferences.GetString(StoreVersionKey, "0.0"));
        Preferences.SetString(StoreVersionKey, storeVersion);
        isInReview = !Version.TryParse(VersionInfo.PrepareStringForVersion(App.Version), out var installed)
            || !Version.TryParse(VersionInfo.PrepareStringForVersion(storeVersion), out var onStore)
            || installed > onStore;
    }

    private IEnumerator<Wait> StartUp()
    {
        SubscribeToAds();
        if (IsInitialized)
        {
            // The scene was loaded again: let its other components subscribe first.
            yield return Wait.EndOfFrame;
            if (IsReady)
            {
                InitializationEventHandler(true);
            }
            else
            {
                FetchRemoteConfig();
            }
        }
        else if (Core.IsInitialized)
        {
            StartVUVER();
        }
        else
        {
            Core.InitializationSucceeded += StartVUVER;
        }
    }

    private void StartVUVER()
    {
        Core.InitializationSucceeded -= StartVUVER;
        IsInitialized = true;
        VUVER.StartVUVER();
        FetchRemoteConfig();
    }

    private void FetchRemoteConfig()
    {
        if (RemoteValue.IsRemoteConfigLoaded)
        {
            InitializationEventHandler(true);
        }
        else if (RemoteValue.RemoteConfigService is { } service)
        {
            service.RemoteConfigLoadingSucceeded += RemoteConfigFetchedSuccess;
            service.RemoteConfigLoadingFailed += RemoteConfigFetchedFail;
            service.FetchRemoteConfig();
        }
    }

    private void RemoteConfigFetchedSuccess(Dictionary<string, string> values) => InitializationEventHandler(true);

    private void RemoteConfigFetchedFail() => InitializationEventHandler(false);

    private void StopAwaitingFetch()
    {
        RemoteValue.RemoteConfigService?.RemoteConfigLoadingSucceeded -= RemoteConfigFetchedSuccess;
        RemoteValue.RemoteConfigService?.RemoteConfigLoadingFailed -= RemoteConfigFetchedFail;
    }

    private void InitializationEventHandler(bool state)
    {
        StopAwaitingFetch();
        IsReady = state;
        ReadInterstitialValues();
        DecideReviewMode();
        foreach (var handler in Delegate.EnumerateInvocationList(InitializationEvent))
        {
            Guard.Run(handler.Invoke);
        }
    }
}
