namespace Tarvel.Firebase.Android;

/// <summary>Crash reports over their Android plug-in.</summary>
[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseCrashlyticsService : CoreService, IFirebaseCrashlyticsService
{
    public const string FirebaseCrashlyticsJavaClass = "com.pellor.sdk.firebase.FCrashlytics";

    private PluginClass? javaClass;

    private PluginClass Plugin =>
        javaClass ?? throw new InvalidOperationException("Crash reports are not initialized.");

    public void SetCustomKey(string key, string value) => Plugin.CallStatic("setCustomKey", key, value);

    public void SetCustomKey(string key, int value) => Plugin.CallStatic("setCustomKey", key, value);

    public void SetCustomKey(string key, float value) => Plugin.CallStatic("setCustomKey", key, value);

    public void SetCustomKey(string key, bool value) => Plugin.CallStatic("setCustomKey", key, value);

    public void LogMessage(string message) => Plugin.CallStatic("logMessage", message);

    public void SetUserId(string identifier) => Plugin.CallStatic("setUserId", identifier);

    public void LogException(Exception exception) => Plugin.CallStatic("logException", exception);

    public void SetCrashlyticsCollectionEnabled(bool enabled) =>
        Plugin.CallStatic("setCrashlyticsCollectionEnabled", enabled);

    protected override void Initialize()
    {
        javaClass = new PluginClass(FirebaseCrashlyticsJavaClass);
        AnalyticsConsent.Forward(SetCrashlyticsCollectionEnabled);
    }

    protected override void Deinitialize() => javaClass?.Dispose();
}
