using System.Diagnostics;
using Tarvel.Native;
using Tarvel.Serialization.Json;

namespace Tarvel.Firebase.Android;

/// <summary>Push messages over their Android plug-in.</summary>
[RequiredServices(typeof(IFirebaseService))]
public sealed class AndroidFirebaseMessagingService : CoreService, IFirebaseMessagingService
{
    public const string IntentExtrasMessageID = "google.message_id";

    private const string Name = nameof(AndroidFirebaseMessagingService);
    private const string DataKeyPrefix = "pellor.";

    private readonly HashSet<string> processedNotifications = [];
    private PluginClass? javaClass;
    private string receiverName = "";

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action<Dictionary<string, string>?>? MessageReceived;

    public event Action<string>? TokenReceived;

    public Dictionary<string, string> LastMessageData { get; private set; } = [];

    public string? PushToken { get; private set; }

    private PluginClass Plugin => javaClass ?? throw new InvalidOperationException("Messaging is not initialized.");

    public void FetchMessages() => ProcessIntentExtras();

    public void ClearMessages()
    {
        Log.InfoFormat("{0}::ClearNotifications", Name);
        Plugin.CallStatic("clearNotifications");
    }

    public void ManualRegisterNotification()
    {
        Log.InfoFormat("{0}::ManualRegisterNotification", Name);
        Plugin.CallStatic("manualRegisterNotification");
    }

    internal void OnMessageReceived(string json) =>
        MessageReceived?.Invoke(TryReadMessage(json) ? LastMessageData : null);

    internal void OnTokenFetchSucceeded(string token)
    {
        if (!IsInitialized)
        {
            InitializationSucceeded?.Invoke();
        }

        PushToken = token;
        TokenReceived?.Invoke(token);
    }

    internal void OnTokenFetchFailed()
    {
        if (!IsInitialized)
        {
            InitializationFailed?.Invoke();
        }
    }

    protected override void Initialize()
    {
        javaClass = new PluginClass("com.pellor.plugins.firebase.messaging.PLFirebaseMessagingService");
        receiverName = javaClass.GetStatic<string>("ENGINE_ENTITY");
        NativeProxyUtility.GetOrAddNativeProxy<AndroidFirebaseMessagingComponent>(receiverName).Service = this;
        javaClass.CallStatic("fetchToken");
        ProcessIntentExtras();
    }

    protected override void Deinitialize()
    {
        NativeProxyUtility.RemoveNativeProxy<AndroidFirebaseMessagingComponent>(receiverName);
        javaClass?.Dispose();
    }

    private static Dictionary<string, string> OwnData(Dictionary<string, string> all) =>
        all.Where(entry => entry.Key.StartsWith(DataKeyPrefix, StringComparison.Ordinal)).ToDictionary();

    private static Dictionary<string, string> ReadExtras(PluginObject bundle)
    {
        int size = bundle.Call<int>("size");
        Log.InfoFormat("Intent extras size: {0}", size);
        using var keySet = bundle.Call<PluginObject>("keySet");
        using var keys = keySet.Call<PluginObject>("toArray");
        using var arrays = new PluginClass("java.lang.reflect.Array");
        var extras = new Dictionary<string, string>();
        for (int i = 0; i < size; i++)
        {
            using var keyObject = arrays.CallStatic<PluginObject>("get", keys, i);
            string key = keyObject.Call<string>("toString");
            using var value = bundle.Call<PluginObject?>("get", key);
            extras[key] = value?.Call<string>("toString") ?? "";
            Log.InfoFormat("Intent extras {0} = {1}", key, extras[key]);
        }

        return extras;
    }

    private bool TryReadMessage(string json)
    {
        try
        {
            var message = Json.GetPropertyTreeFromJson(json);
            LastMessageData = [];
            var data = message?.GetPropertyTree("data") ?? throw new FormatException("The message holds no data.");
            var all = data.Properties.ToDictionary(entry => entry.Key, entry => entry.Value.Value ?? "");
            foreach (var (key, value) in all)
            {
                Log.InfoFormat("Notification data {0} = {1}", key, value);
            }

            LastMessageData = OwnData(all);
            return true;
        }
        catch (Exception exception)
        {
            Log.ErrorFormat(
                "{0} Error while loading json\n{1}\n{2}",
                Name,
                exception.Message,
                new StackTrace(exception, fNeedFileInfo: true));
            return false;
        }
    }

    private void ProcessIntentExtras()
    {
        Log.InfoFormat("{0}::ProcessIntentExtras", Name);
        LastMessageData = [];
        using var activity = PluginObject.CurrentActivity();
        using var bundle = activity.Call<PluginObject?>("getIntentExtras");
        if (bundle is null)
        {
            Log.Info("Intent extras null");
            return;
        }

        var extras = ReadExtras(bundle);
        if (extras.GetValueOrDefault(IntentExtrasMessageID) is not { Length: > 0 } messageId)
        {
            return;
        }

        Log.Info("Intent extras contain message, storing data");
        LastMessageData = OwnData(extras);
        if (processedNotifications.Add(messageId))
        {
            Log.Info("Intent extras contain new message, sending event");
            MessageReceived?.Invoke(LastMessageData);
        }
    }
}
