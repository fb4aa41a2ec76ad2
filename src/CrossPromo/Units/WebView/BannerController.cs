/*
 * Connects two sides that meet only through a banner id. GetAdForPlacement takes the ready ad data
 * from the base class, gives the banner a fresh GUID and registers it; the plug-in later names
 * that id in HandleAdEvent, which looks the banner up and calls it. The static listener reaches
 * the instance through a static field, so Initialize has to run before events can be delivered.
 * The plug-in reports on its own thread, so the dictionary is touched only under its lock.
 */
namespace Tarvel.CrossPromo;

/// <summary>Hands out banners for ready ads, keeps them by id, and routes the plug-in's events to them.</summary>
public class BannerController : AdUnitControllerBase
{
    /// <summary>
    /// Vector2.Zero means not decided yet.
    /// </summary>
    private static Vector2 supportedBannerSize;
    /// <summary>
    /// Set by Initialize and cleared by Deinitialize; with two instances, the one initialized last
    /// receives the events.
    /// </summary>
    private static BannerController? controller;

    private readonly Dictionary<string, Banner> banners = [];
    private readonly Lock bannersLock = new();

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    /// <summary>Width and height in points; decided once, on first use.</summary>
    public static Vector2 GetSupportedBannerSize()
    {
        if (supportedBannerSize == Vector2.Zero)
        {
            supportedBannerSize = new Vector2(320, 50);
        }

        return supportedBannerSize;
    }

    /// <summary>The plug-in's listener, on the plug-in's thread.</summary>
    public static void HandleAdEvent(string? adId, string? eventId, string? data)
    {
        if (controller is not { } instance)
        {
            Log.Error("[CP] Banner event received, but the controller is not set!");
            return;
        }

        // The dictionary throws on a null key, so a missing id is replaced before any look-up.
        string id = adId ?? "";
        switch (eventId)
        {
            case "shown":
                // Missing or unreadable data parses as false, so it counts as a failed show.
                instance.OnAdExecuted(id, WebViewAdSupport.ParseFlag(data));
                break;
            case "click":
                instance.OnAdClicked(id);
                break;
            case "hidden":
                instance.OnAdHidden(id);
                break;
            case "override":
                instance.OnAdOverriden(id);
                break;
            case "unloaded":
                instance.OnBannerUnloaded(id);
                break;
            default:
                Log.ErrorFormat(
                    "[CP] Unrecognized ad event {0} for banner with id {1} and data: {2}", eventId, adId, data);
                break;
        }
    }

    public override void Initialize()
    {
        controller = this;
        GetSupportedBannerSize();
    }

    /// <summary>
    /// Clears only the static link: events that come later are logged and dropped, while the
    /// registered banners stay in the dictionary.
    /// </summary>
    public override void Deinitialize() => controller = null;

    /// <summary>A new banner for the placement's ready ad; the queue moves on only with its impression.</summary>
    public override IAd? GetAdForPlacement(string placement)
    {
        if (TakeReadyAd(placement) is not { } ad)
        {
            return null;
        }

        string id = Guid.NewGuid().ToString();
        var banner = new Banner(id, ad.localHostAssetUrl, ad.localContentAssetUrl, ad.ToDisplayedAdInfo(placement));
        // Registered before it is returned, so the caller cannot show a banner whose events would
        // find no entry.
        lock (bannersLock)
        {
            banners[id] = banner;
        }

        return banner;
    }

    public void OnAdClicked(string adId) => Find(adId)?.Click();

    public void OnAdHidden(string adId) => Log.Info("[CP] Banner hidden.");

    public void OnAdOverriden(string adId)
    {
        Log.Warning("[CP] You've shown another banner w/o properly destroying previous banner.");
        // The entry stays in the dictionary after this; the "unloaded" event is what removes it.
        Find(adId)?.DestroyInternal();
    }

    public void OnBannerUnloaded(string adId)
    {
        lock (bannersLock)
        {
            banners.Remove(adId);
        }
    }

    public void OnAdExecuted(string adId, bool success) => Find(adId)?.OnBannerExecuted(success);

    /// <summary>
    /// Null for an unknown id, which the callers skip. The lock covers just the look-up, so a
    /// banner's own handlers run outside it.
    /// </summary>
    private Banner? Find(string adId)
    {
        lock (bannersLock)
        {
            return banners.GetValueOrDefault(adId);
        }
    }
}
