using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>A short video that earns its reward when it has run to its end. It can be closed early.</summary>
public sealed class RewardedAd(SampleApp app) : InterstitialAd(app)
{
    public const float Seconds = 5;

    private static readonly string[] Countdown =
        ["Reward earned", .. Enumerable.Range(1, (int)Seconds).Select(left => $"Reward in {left}")];

    private Image? progress;
    private Text? status;
    private SceneObject? collect;

    /// <summary>Raised when the video has run to its end; the ad stays until it is closed.</summary>
    public event Action? Finished;

    public bool IsRewarded { get; private set; }

    protected override void Build(SceneObject root)
    {
        base.Build(root);
        var track = root.AddImage("Track", Place.Top(0, -10, Canvas.Width, 20), null, OverlayKit.Ink.WithAlpha(0.6f));
        progress = track.Owner.AddImage("Progress", Place.Fill(), null, Color.Hex(0xFFD23F));
        progress.Fill = ImageFill.Horizontal;
        progress.FillAmount = 0;
        var plate = root.AddPlate("Timer", Place.TopRight(-360, -100, 370, 88), OverlayKit.Ink.WithAlpha(0.75f), 44);
        status = plate.Owner.AddText("Status", Place.Fill(14), Countdown[^1], 40);

        collect = root.AddPlate("Rim", Place.Bottom(0, 410, 700, 180), Color.White, 42).Owner;
        collect.AddButton("Collect", Place.Fill(10), "COLLECT REWARD", OverlayKit.Green, Close);
        collect.SetActive(false);
    }

    protected override void Tick()
    {
        progress?.FillAmount = Maths.Clamp01(Age / Seconds);
        status?.Value = Countdown[(int)MathF.Ceiling(MathF.Max(0, Seconds - Age))];
        if (!IsRewarded && Age >= Seconds)
        {
            IsRewarded = true;
            collect?.SetActive(true);
            Finished?.Invoke();
        }
    }
}
