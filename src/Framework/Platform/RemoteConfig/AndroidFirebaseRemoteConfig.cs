namespace Tarvel.Firebase.Android;

/// <summary>The remote-configuration client over its Android plug-in.</summary>
public sealed class AndroidFirebaseRemoteConfig : IFirebaseRemoteConfig
{
    public const string FirebaseRemoteConfigJavaClass = "com.tarvel.firebase.remoteconfig.FirebaseRemoteConfigWrapper";

    /// <summary>In seconds.</summary>
    public const long MinimumFetchInterval = 3600;

    private PluginObject? javaInstance;

    public event Action? FirebaseRemoteConfigInitializedSuccessful;

    public event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    public event Action? RemoteConfigLoadingFailed;

    public bool IsInitialized { get; private set; }

    public bool IsRemoteConfigInitialized => IsInitialized;

    public bool IsRemoteConfigLoaded => RemoteConfig.Count > 0;

    public Dictionary<string, string> RemoteConfig { get; } = [];

    private PluginObject Plugin =>
        javaInstance ?? throw new InvalidOperationException("Remote configuration is not initialized.");

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        using var pluginClass = new PluginClass(FirebaseRemoteConfigJavaClass);
        javaInstance = pluginClass.CallStatic<PluginObject>("getInstance");
        javaInstance.Call("setEngineProxyListener", new AndroidFirebaseRemoteConfigNativeProxy { Handler = this });
        javaInstance.Call("initialize", MinimumFetchInterval);
    }

    public void Deinitialize()
    {
        IsInitialized = false;
        javaInstance?.Dispose();
        javaInstance = null;
    }

    public void FetchRemoteConfig()
    {
        Trace(nameof(FetchRemoteConfig));
        Plugin.Call("fetch");
    }

    internal void OnInitializeSucceeded()
    {
        // An answer that arrives after Deinitialize must not bring the client back.
        IsInitialized = javaInstance is not null;
        if (IsInitialized)
        {
            Trace("OnFirebaseRemoteConfigInitializedSuccessful");
            Guard.Raise(FirebaseRemoteConfigInitializedSuccessful);
        }
    }

    internal void OnFetchSucceeded()
    {
        if (javaInstance is null)
        {
            OnFetchFailed();
            return;
        }

        Trace(nameof(OnFetchSucceeded));
        GetRemoteConfigData();
        Trace("OnFirebaseRemoteConfigFetchedSuccessful");
        Guard.Raise(RemoteConfigLoadingSucceeded, RemoteConfig);
    }

    internal void OnFetchFailed()
    {
        Trace(nameof(OnFetchFailed));
        Trace("OnFirebaseRemoteConfigFetchFailed");
        Guard.Raise(RemoteConfigLoadingFailed);
    }

    private static void Trace(string step) => Log.InfoFormat("{0} {1}.", nameof(AndroidFirebaseRemoteConfig), step);

    private void GetRemoteConfigData()
    {
        Trace(nameof(GetRemoteConfigData));
        using var entries = Plugin.Call<PluginObject>("getConfigEntries");
        int count = entries.Call<int>("size");
        RemoteConfig.Clear();
        for (int i = 0; i < count; i++)
        {
            using var entry = entries.Call<PluginObject>("get", i);
            RemoteConfig.TryAdd(entry.Get<string>("key"), entry.Get<string>("value"));
        }
    }
}
