using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>An ad for an invented app, plainly marked as a sample. Whoever shows it decides what a click does.</summary>
public abstract class SampleAd(SampleApp app) : Overlay
{
    public event Action? Clicked;

    public SampleApp Advertised => app;

    /// <summary>The mark that tells the player that this is no real ad.</summary>
    public string Mark { get; init; } = "SAMPLE AD";

    protected void AddMark(SceneObject parent, Place place) => parent
        .AddPlate("Mark", place, Color.Hex(0xFFD23F), place.SizeDelta.Y / 2).Owner
        .AddText("Caption", Place.Fill(new Insets(14, 2, 14, 2)), Mark, (int)(place.SizeDelta.Y * 0.52f), OverlayKit.Ink);

    protected void AddInstallButton(SceneObject parent, Place place) =>
        parent.AddButton("Install", place, "INSTALL", app.Accent, Click);

    protected void Click() => Clicked?.Invoke();
}
