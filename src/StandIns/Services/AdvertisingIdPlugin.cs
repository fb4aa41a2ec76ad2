namespace ScrapPress.StandIns.Services;

/// <summary>Both plug-ins that read the advertising identifier. Mind that their callbacks differ in order.</summary>
internal sealed class AdvertisingIdPlugin
{
    private const string Source = "advertisingId";

    private PluginProxy? listener;

    private static bool IsLimited => Phone.Settings.LimitedTracking;

    // A phone on which tracking is limited gives out only zeros.
    private static string Id => IsLimited ? Guid.Empty.ToString() : StoredIdentifier.Get("AdvertisingId");

    public static void Install()
    {
        var plugin = new AdvertisingIdPlugin();
        Plugins.Register("com.tarvel.gaid.GoogleAdvertisingId", plugin);
        Plugins.Register("com.tarvel.advertisements.NativeAdvertisements", plugin);
    }

    public void FetchAdvertisingIdInfo(PluginProxy proxy)
    {
        Journal.Record(Source, "fetchAdvertisingIdInfo");
        proxy.Post("AdvertisingIdInfoReceived", IsLimited, Id, "");
    }

    public AdvertisingIdPlugin GetInstance() => this;

    public void SetEngineProxyListener(PluginProxy proxy) => listener = proxy;

    public void DetermineAdvertisingInfo()
    {
        Journal.Record(Source, "determineAdvertisingInfo");
        listener?.Post("onAdvertisingIdentifierStatusReceived", Id, "", IsLimited);
    }
}
