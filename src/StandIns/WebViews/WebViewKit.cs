using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.WebViews;

internal static class WebViewKit
{
    /// <summary>The mark that tells the player that this is no real ad.</summary>
    public static void AddMark(SceneObject parent, Place place) => parent
        .AddPlate("Mark", place, Color.Hex(0xFFD23F), place.SizeDelta.Y / 2).Owner
        .AddText(
            "Caption", Place.Fill(new Insets(10, 2, 10, 2)), "SAMPLE AD", (int)(place.SizeDelta.Y * 0.52f), OverlayKit.Ink);
}
