/*
 * Keeps the current banner's id and its strip, and reports what happens to them as events. Showing
 * a banner replaces the strip, hiding closes it but keeps the id, and unloading forgets the id
 * too. The fields change at once, while the overlay opens and closes in actions posted to the main
 * thread.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.WebViews;

/// <summary>The banner web view: one strip along the bottom of the screen, which shows one banner at a time.</summary>
internal sealed class WebViewBanner
{
    public const string ClassName = "com.pellor.crosspromotion.WebViewBanner";

    private readonly AdEventChannel events = new("webViewBanner");
    private string? bannerId;
    private BannerView? strip;

    public static void Install() => Plugins.Register(ClassName, new WebViewBanner());

    public void SetAdEventListener(PluginProxy proxy) => events.SetAdEventListener(proxy);

    public void ShowBanner(string bannerId, string hostPath, string contents)
    {
        Journal.Record(events.Source, "showBanner", bannerId);
        // Only a different banner is overridden; showing the same id again just replaces its
        // strip.
        if (this.bannerId is { } shown && shown != bannerId)
        {
            events.Send(shown, "override");
        }

        this.bannerId = bannerId;
        CloseStrip();
        if (events.Prepare(bannerId, hostPath, contents) is { } creative)
        {
            // The click handler captures the parameter, not the field, so a tap is reported for
            // the banner on this strip even if another id has been set since.
            strip = new BannerView(creative, () => events.Send(bannerId, "click"));
            MainThread.Post(strip.Open);
            events.Send(bannerId, "shown", "true");
        }
    }

    public void HideBanner()
    {
        Journal.Record(events.Source, "hideBanner");
        CloseStrip();
        // The id outlives the hiding, so a different banner shown next still sends "override" for
        // this one.
        if (bannerId is { } shown)
        {
            events.Send(shown, "hidden");
        }
    }

    public void UnloadBanner()
    {
        Journal.Record(events.Source, "unloadBanner");
        CloseStrip();
        if (bannerId is { } shown)
        {
            events.Send(shown, "unloaded");
        }

        bannerId = null;
    }

    private void CloseStrip()
    {
        // Closed in a later frame too, so that a strip that was only just asked for goes with it.
        if (strip is { } closing)
        {
            MainThread.Post(closing.Close);
        }

        // The field is cleared at once, so a second call does not post another close. The posted
        // action holds the strip itself.
        strip = null;
    }

    private sealed class BannerView(Creative creative, Action click) : Overlay
    {
        /// <summary>
        /// Keeps the proportions of 320 by 50: a canvas 640 wide would get a strip 100 high.
        /// </summary>
        public const float Height = Canvas.Width * 50 / 320;

        protected override bool IsModal => false;

        protected override void Build(SceneObject root)
        {
            var frame = root.AddImage("Strip", Place.Bottom(0, Height / 2, Canvas.Width, Height), null, Color.Black)
                .AsButton(click).Owner;
            creative.AddTo(frame);
            WebViewKit.AddMark(frame, Place.TopRight(-70, -18, 120, 30));
        }
    }
}
