namespace Tarvel.Advertisements;

/// <summary>Reads the identifier through the Android advertisements plug-in.</summary>
public sealed class AndroidAdvertisingIdentifierStatusProvider : AdvertisingIdentifierStatusProvider
{
    protected override void RequestAdvertisingIdentifierStatus()
    {
        using var pluginClass = new PluginClass("com.tarvel.advertisements.NativeAdvertisements");
        using var plugin = pluginClass.CallStatic<PluginObject>("getInstance");
        plugin.Call("setEngineProxyListener", new Listener(this));
        plugin.Call("determineAdvertisingInfo");
    }

    private sealed class Listener(AndroidAdvertisingIdentifierStatusProvider provider)
        : PluginProxy("com.tarvel.advertisements.engineproxy.EngineProxyListener")
    {
        public void OnAdvertisingIdentifierStatusReceived(
            string? adId, string? errorMessage, bool isLimitTrackingEnabled) =>
            provider.OnAdvertisingIdentifierStatusReceived(new AdvertisingIdentifierStatus
            {
                advertisingIdentifier = adId,
                errorMessage = errorMessage,
                isSupported = true,
            });
    }
}
