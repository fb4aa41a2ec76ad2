/*
 * Turns ad displays, fills and failures into analytics events and filters out banners before
 * anything is sent. Displays and fills are logged at once, whereas a failure starts a routine that
 * first probes the network and drops the event when the device seems offline. The analytics
 * service is looked up at each use, and events are lost without error while there is none.
 */
using Tarvel.Firebase;

namespace Pellor.VeduvUzazer;

/// <summary>Sends the SDK's own analytics events about ads. Banners are never reported.</summary>
public sealed class AnalyticsTracker : Component
{
    private const double TabletInches = 7;

    private static IFirebaseService? Analytics => Core.GetService<IFirebaseService>();

    public bool IsLimitedAdTracking() => false;

    public void TrackDisplay(AdType adType, string placement)
    {
        if (adType != AdType.banner)
        {
            // A rewarded display sends two events: this one with kind and place, then "ad_video"
            // with the place alone.
            Analytics?.LogEvent("ad", [Kind(adType), Location(placement)]);
        }

        if (adType == AdType.rewarded)
        {
            Analytics?.LogEvent("ad_video", [Location(placement)]);
        }
    }

    public void TrackFill(AdType adType)
    {
        if (adType != AdType.banner)
        {
            Analytics?.LogEvent("ad_fill", [Kind(adType)]);
        }
    }

    /// <summary>A failure counts only if the device turns out to be online.</summary>
    public void TrackAdFail(AdType adType, string placement)
    {
        if (adType != AdType.banner)
        {
            StartRoutine(ReportFailureIfOnline(adType, placement));
        }
    }

    public void TrackNoTablet()
    {
        if (!_IsTablet())
        {
            Analytics?.LogEventOnce("no_tablet");
        }
    }

    private static KeyValuePair<string, object?> Kind(AdType adType) => new("ad_type", adType.ToString());

    private static KeyValuePair<string, object?> Location(string placement) => new("ad_location", placement);

    private static IEnumerator<Wait> ReportFailureIfOnline(AdType adType, string placement)
    {
        yield return Wait.EndOfFrame;
        Task<HttpResponseMessage> probe = Http.CreateClient().GetAsync(VUVER.GetLocalParameter("ConnectivityProbeUrl"));
        // The routine resumes when the request has ended, well or badly. A failed or cancelled
        // request leaves no answer below and counts as offline.
        yield return Wait.For(probe);

        using HttpResponseMessage? answer = probe.IsCompletedSuccessfully ? probe.Result : null;
        // An error status also counts as offline: 200 lets the failure be reported, 503 does not.
        if (answer is null || (int)answer.StatusCode >= 400)
        {
            EngineLog.Warning("No internet connection");
        }
        else
        {
            Analytics?.LogEvent("ad_fail", [Kind(adType), Location(placement)]);
        }
    }

    private static bool _IsTablet()
    {
        try
        {
            using var metrics = new PluginObject("android.util.DisplayMetrics");
            using var activity = PluginObject.CurrentActivity();
            using var windows = activity.Call<PluginObject>("getWindowManager");
            using var display = windows.Call<PluginObject>("getDefaultDisplay");
            // Fills the metrics object, so it must run before the densities are read from it.
            display.Call("getMetrics", metrics);
            double width = Display.Width / (double)metrics.Get<float>("xdpi");
            double height = Display.Height / (double)metrics.Get<float>("ydpi");
            // Pixels divided by dots per inch give inches, and the diagonal decides. At 320 dpi,
            // 1200 x 1920 pixels is 3.75 x 6 inches, a diagonal of about 7.08: a tablet. At 400
            // dpi, 1080 x 2400 gives about 6.58: not one.
            return double.Hypot(width, height) >= TabletInches;
        }
        catch (Exception)
        {
            // If the screen cannot be measured, the device counts as no tablet, and TrackNoTablet
            // then sends its event.
            return false;
        }
    }
}
