namespace Tarvel.Firebase.Android;

/// <summary>The analytics client over its Android plug-in.</summary>
public sealed class AndroidFirebase : IFirebase
{
    public const string FirebaseAnalyticsJavaClass = "com.pellor.sdk.firebase.core.Analytics";

    private PluginClass? javaClass;

    public bool IsInitialized { get; private set; }

    public string? AppInstanceId { get; set; }

    private PluginClass Analytics => javaClass ?? throw new InvalidOperationException("Analytics is not initialized.");

    public void Initialize()
    {
        if (IsInitialized)
        {
            return;
        }

        javaClass = new PluginClass(FirebaseAnalyticsJavaClass);
        using var instance = javaClass.CallStatic<PluginObject>("getInstance");
        instance.Call("setEngineProxyListener", new Listener());
        instance.Call("getAppInstanceId");
        if (Core.IsInitialized)
        {
            CheckConsent();
        }
        else
        {
            Core.InitializationSucceeded += CheckConsent;
        }

        IsInitialized = true;
    }

    public void Deinitialize()
    {
        IsInitialized = false;
        javaClass?.Dispose();
    }

    public void LogEvent(string name) => Analytics.CallStatic("logEvent", name);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        using var bundle = new PluginObject("android.os.Bundle");
        foreach (var (key, value) in parameters)
        {
            if (PutMethodFor(value) is { } put)
            {
                bundle.Call(put, key, value);
            }
        }

        Analytics.CallStatic("logEvent", name, bundle);
    }

    public void LogEventOnce(string name)
    {
        string marker = $"event_{name}_tracked";
        if (Preferences.GetInt(marker) == 0)
        {
            // Marked first: an event that gets lost is better than one counted twice.
            Preferences.SetInt(marker, 1);
            LogEvent(name);
        }
    }

    public void SetConsent(bool granted) => Analytics.CallStatic("setConsent", granted);

    public void SetUserId(string? id) => Analytics.CallStatic("setUserId", id);

    public void SetUserPropertyString(string name, string? value) =>
        Analytics.CallStatic("setUserProperty", name, value);

    private static string? PutMethodFor(object? value) => value switch
    {
        null or string => "putString",
        bool => "putBoolean",
        int => "putInt",
        long => "putLong",
        float => "putFloat",
        double => "putDouble",
        _ => null,
    };

    private void CheckConsent()
    {
        Core.InitializationSucceeded -= CheckConsent;
        AnalyticsConsent.Forward(SetConsent);
    }

    private sealed class Listener() : PluginProxy("com.pellor.sdk.firebase.core.EngineProxyListener")
    {
        public void AppInstanceIdReceived(string? id) => Core.GetService<IFirebaseService>()?.AppInstanceId = id;
    }
}
