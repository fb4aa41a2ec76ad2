namespace Tarvel.CrossPromo;

/// <summary>The listener that the web-view plug-in reports an ad's events to.</summary>
public sealed class AndroidCallbackHandler(AndroidCallbackHandler.AndroidAdEventReceivedDelegate callback)
    : PluginProxy("com.pellor.crosspromotion.WebViewAdEventListener")
{
    public delegate void AndroidAdEventReceivedDelegate(string? adId, string? eventId, string? data);

    private readonly AndroidAdEventReceivedDelegate callback = callback;

    /// <summary>Called by the plug-in, on a thread of its choosing.</summary>
    public void OnAdEventReceived(string? adId, string? eventId, string? data) => callback(adId, eventId, data);
}

/// <summary>An action on a web-view ad, named by the ad's id, the event's id and its data.</summary>
public delegate void AdAction(string? adId, string? eventId, string? data);
