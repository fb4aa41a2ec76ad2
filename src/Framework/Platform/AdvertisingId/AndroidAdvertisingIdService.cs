using Tarvel.Privacy;
using Tarvel.Utility;

namespace Tarvel.AdvertisingId.Android;

/// <summary>Reads the identifier through its Android plug-in.</summary>
[RequiredServices]
public sealed class AndroidAdvertisingIdService : AdvertisingIdService
{
    protected override void FetchAdvertisingIdInfo()
    {
        Log.InfoFormat("{0}::FetchAdvertisingIdInfo", nameof(AndroidAdvertisingIdService));
        using var plugin = new PluginClass("com.tarvel.gaid.GoogleAdvertisingId");
        plugin.CallStatic("fetchAdvertisingIdInfo", new Listener());
    }

    private sealed class Listener() : PluginProxy("com.tarvel.gaid.engineproxy.EngineProxyListener")
    {
        public void AdvertisingIdInfoReceived(bool isLimitAdTrackingEnabled, string? id, string? errorMessage)
        {
            Log.Info($"{nameof(AndroidAdvertisingIdService)}::AdvertisingIdInfoReceived isLimitAdTrackingEnabled: " +
                $"{isLimitAdTrackingEnabled} id: {id} errorMessage: {errorMessage}");
            var status = isLimitAdTrackingEnabled ? ConsentStatus.Denied : ConsentStatus.Granted;
            var info = new AdvertisingIdInfo(IsSupported: true, id, status, errorMessage);
            ThreadUtility.ExecuteOnMainThread(
                () => Core.GetService<AdvertisingIdService>()?.OnAdvertisingIdInfoReceived(info));
        }
    }
}
