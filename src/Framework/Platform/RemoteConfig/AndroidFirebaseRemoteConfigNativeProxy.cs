namespace Tarvel.Firebase.Android;

/// <summary>The listener through which the remote-configuration plug-in answers.</summary>
public sealed class AndroidFirebaseRemoteConfigNativeProxy()
    : PluginProxy("com.tarvel.firebase.remoteconfig.engineproxy.EngineProxyListener")
{
    public AndroidFirebaseRemoteConfig? Handler { get; set; }

    public void InitializeSucceeded() => Handler?.OnInitializeSucceeded();

    public void FetchSucceeded() => Handler?.OnFetchSucceeded();

    public void FetchFailed() => Handler?.OnFetchFailed();
}
