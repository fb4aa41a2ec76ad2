/*
 * Serves a set of values that is read when the plug-in is constructed. Initialising and fetching
 * only post an outcome to the listener; neither loads or changes the values, so the entries are
 * the same after a failed fetch.
 */
using ScrapPress.StandIns.Platform;

namespace ScrapPress.StandIns.Services;

/// <summary>Serves the remote values. Every fetch gets an answer of its own.</summary>
internal sealed class RemoteConfigPlugin
{
    private const string Source = "remoteConfig";

    private readonly Dictionary<string, string> values = RemoteValues.Load();
    private PluginProxy? listener;

    public static void Install() =>
        Plugins.Register("com.tarvel.firebase.remoteconfig.FirebaseRemoteConfigWrapper", new RemoteConfigPlugin());

    public RemoteConfigPlugin GetInstance() => this;

    public void SetEngineProxyListener(PluginProxy proxy) => listener = proxy;

    public void Initialize(long minimumFetchInterval)
    {
        Journal.Record(Source, "initialize", minimumFetchInterval);
        listener?.Post("InitializeSucceeded");
    }

    public void Fetch()
    {
        Journal.Record(Source, "fetch");
        listener?.Post(Device.IsOnline && !Phone.Settings.FailingFetch ? "FetchSucceeded" : "FetchFailed");
    }

    /// <summary>
    /// The entries are key-value pairs, which are structs, so they must be boxed one by one with
    /// Cast before they can pass as a sequence of objects.
    /// </summary>
    public PlatformList GetConfigEntries() => new(values.Cast<object>());
}
