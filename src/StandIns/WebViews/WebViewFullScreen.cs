/*
 * Serves two plug-ins with one class, told apart by a source name and a reward flag. A show is
 * posted to the main thread, where it either fails or opens a Screen with the creative. The screen
 * reports taps and its closing through callbacks, which pass them to the event channel. For a
 * rewarded ad, Tick decides when the reward is earned, and the closing event carries the result.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.WebViews;

/// <summary>
/// The interstitial and the rewarded web view. One full-screen ad shows at a time; a second show fails. A rewarded
/// ad earns its reward when its video has run to the end, or a picture has been up for a few seconds.
/// </summary>
internal sealed class WebViewFullScreen
{
    /// <summary>
    /// How long a picture must be up to earn the reward; the countdown uses it too.
    /// </summary>
    private const float PictureSeconds = 5;
    private const float MaxHeight = 1400;

    private readonly AdEventChannel events;
    private readonly bool isRewarded;

    private WebViewFullScreen(string source, bool isRewarded) => (events, this.isRewarded) = (new(source), isRewarded);

    public static void Install()
    {
        Plugins.Register(
            "com.pellor.crosspromotion.WebViewInterstitial", new WebViewFullScreen("webViewInterstitial", false));
        // Each instance has its own channel, so the two kinds of ad have separate listeners.
        Plugins.Register("com.pellor.crosspromotion.WebViewRewarded", new WebViewFullScreen("webViewRewarded", true));
    }

    public void SetAdEventListener(PluginProxy proxy) => events.SetAdEventListener(proxy);

    public void ShowInterstitial(string adId, string hostPath, string contents) => Show(adId, hostPath, contents);

    public void ShowRewarded(string adId, string hostPath, string contents) => Show(adId, hostPath, contents);

    private void Show(string adId, string hostPath, string contents)
    {
        Journal.Record(events.Source, isRewarded ? "showRewarded" : "showInterstitial", adId);
        MainThread.Post(() =>
        {
            // Checked inside the posted action, so that of two shows requested together the later
            // one finds the earlier screen open. Both instances use the same Screen type, so an
            // interstitial also blocks a rewarded ad, and the reverse.
            if (Overlay.Top is Screen)
            {
                events.Send(adId, "shown", "false");
            }
            else if (events.Prepare(adId, hostPath, contents) is { } creative)
            {
                var screen = new Screen(creative, isRewarded, () => events.Send(adId, "click"));
                // Attached before opening, so that no closing is missed. The reward is read when
                // the screen closes, not here: the event carries "True" or "False", and an empty
                // text for an interstitial.
                screen.Closed += () => events.Send(adId, "hidden", isRewarded ? screen.IsRewarded.ToString() : "");
                screen.Open();
                events.Send(adId, "shown", "true");
            }
        });
    }

    private sealed class Screen(Creative creative, bool isRewarded, Action click) : Overlay
    {
        /// <summary>
        /// This and the status text stay null for an interstitial, as Build makes them only for a
        /// rewarded ad.
        /// </summary>
        private Image? progress;
        private Text? status;
        private bool videoEnded;

        public bool IsRewarded { get; private set; }

        private float Seconds => creative.Seconds > 0 ? creative.Seconds : PictureSeconds;

        protected override void Build(SceneObject root)
        {
            root.AddImage("Ground", Place.Fill(), null, Color.Black).Blocking();
            // Only the picture itself takes a tap, not the bars beside it.
            float scale = MathF.Min(Canvas.Width / creative.Width, MaxHeight / creative.Height);
            // The smaller ratio is used, so the creative fits both limits undistorted. One of 1000
            // by 2800 that is bound by the height is scaled by 0.5 to 500 by 1400.
            var frame = root.AddUi("Frame", Place.Centre(0, 120, creative.Width * scale, creative.Height * scale));
            creative.AddTo(frame, () => videoEnded = true).AsButton(click);

            var card = root.AddCard("Card", Place.Bottom(0, 160, 1000, 240), OverlayKit.Paper).Owner;
            string title = creative.Title is { Length: > 0 } named ? named : "An invented game";
            card.AddText("Name", Place.Left(330, 20, 560, 150), title, 54, OverlayKit.Ink, Align.Left);
            card.AddButton("Install", Place.Right(-170, 4, 280, 136), "INSTALL", OverlayKit.Green, click);

            WebViewKit.AddMark(root, Place.TopLeft(180, -100, 280, 68));
            // Available from the start, so a player can leave before the reward is earned; the
            // closing event then says "False".
            root.AddCloseButton(Place.TopRight(-96, -100, 112, 112), Close);
            if (isRewarded)
            {
                var track = root.AddImage("Track", Place.Top(0, -10, Canvas.Width, 20), null, OverlayKit.Ink);
                progress = track.Owner.AddImage("Progress", Place.Fill(), null, Color.Hex(0xFFD23F));
                progress.Fill = ImageFill.Horizontal;
                progress.FillAmount = 0;
                var plate = root.AddPlate("Timer", Place.TopRight(-360, -100, 370, 88), OverlayKit.Ink, 44);
                status = plate.Owner.AddText("Status", Place.Fill(14), "", 40);
            }
        }

        protected override void Tick()
        {
            // Once earned, the reward stays: later ticks stop here and leave the full bar and the
            // final text alone.
            if (!isRewarded || IsRewarded)
            {
                return;
            }

            // A video with a length earns only by reaching its end, however long the screen has
            // been up. A picture, whose length is 0, earns by age.
            IsRewarded = videoEnded || (creative.Seconds == 0 && Age >= PictureSeconds);
            progress?.FillAmount = IsRewarded ? 1 : Maths.Clamp01(Age / Seconds);
            // After 1.5 seconds of a picture the bar is at 0.3 and 3.5 seconds are left, shown as
            // "Reward in 4". The lower bound of 1 keeps the text from reaching 0 while a video has
            // yet to report its end.
            status?.Value = IsRewarded ? "Reward earned" : $"Reward in {MathF.Ceiling(MathF.Max(1, Seconds - Age))}";
        }
    }
}
