/*
 * Answers analytics calls with journal entries. Only the request for the app instance id also
 * posts a reply, which goes to the listener set beforehand. User ids are masked before they are
 * recorded, whereas event names, parameters and user properties go in as given.
 */
using ScrapPress.StandIns.Platform;

namespace ScrapPress.StandIns.Services;

/// <summary>Analytics that go no further than the journal.</summary>
internal sealed class AnalyticsPlugin
{
    private const string Source = "analytics";

    private PluginProxy? listener;

    public static void Install() => Plugins.Register("com.pellor.sdk.firebase.core.Analytics", new AnalyticsPlugin());

    public AnalyticsPlugin GetInstance() => this;

    public void SetEngineProxyListener(PluginProxy proxy) => listener = proxy;

    public void GetAppInstanceId()
    {
        Journal.Record(Source, "getAppInstanceId");
        // Without a listener the reply is dropped, though the request is still in the journal. The
        // id is made on first use and then read back, so repeated requests get the same one.
        listener?.Post("AppInstanceIdReceived", StoredIdentifier.Get("AppInstanceId"));
    }

    public void LogEvent(string name) => Journal.Record(Source, "logEvent", name);

    public void LogEvent(string name, Bundle parameters) => Journal.Record(Source, "logEvent", name, parameters.Values);

    public void SetConsent(bool granted) => Journal.Record(Source, "setConsent", granted);

    public void SetUserId(string? id) => Journal.Record(Source, "setUserId", Secrets.Mask(id));

    public void SetUserProperty(string name, string? value) => Journal.Record(Source, "setUserProperty", name, value);
}
