/*
 * Builds a full-screen ad in layers from back to front: black ground, moving trailer, tagline, app
 * card, mark and close button. RewardedAd calls this Build first and adds its own parts on top.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>A full-screen ad that can be closed at once.</summary>
public class InterstitialAd(SampleApp app) : SampleAd(app)
{
    protected override void Build(SceneObject root)
    {
        // Covers what the trailer leaves free, as Trailer.Add keeps the canvas's proportions
        // whatever the screen's shape.
        root.AddImage("Ground", Place.Fill(), null, Color.Black).Blocking();
        Trailer.Add(root, Advertised);
        root.AddText("Tagline", Place.Top(0, -330, 920, 220), Advertised.Tagline, 84).Style =
            new TextStyle(OverlayKit.Ink, 0.09f, OverlayKit.Ink, 0.06f);

        var card = root.AddCard("Card", Place.Bottom(0, 160, 1000, 240), OverlayKit.Paper).Owner;
        card.AddImage("Icon", Place.Left(116, 5, 172, 172), Advertised.Icon);
        card.AddText("Name", Place.Left(450, 42, 440, 76), Advertised.Name, 54, OverlayKit.Ink, Align.Left);
        card.AddBody("Note", Place.Left(450, -32, 440, 56), "An invented game", 36, Align.Left);
        AddInstallButton(card, Place.Right(-170, 4, 280, 136));

        AddMark(root, Place.TopLeft(180, -100, 280, 68));
        root.AddCloseButton(Place.TopRight(-96, -100, 112, 112), Close);
    }
}
