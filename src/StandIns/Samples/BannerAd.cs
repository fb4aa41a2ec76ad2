/*
 * Lays out a sample ad as a strip that is one big button, with an install button on top; both
 * raise the Clicked event of SampleAd.
 */
using ScrapPress.StandIns.Overlays;

namespace ScrapPress.StandIns.Samples;

/// <summary>A strip along the bottom of the screen.</summary>
public sealed class BannerAd(SampleApp app) : SampleAd(app)
{
    public const float Height = 164;

    protected override bool IsModal => false;

    protected override void Build(SceneObject root)
    {
        var strip = root.AddImage("Strip", Place.Bottom(0, Height / 2, Canvas.Width, Height), null, OverlayKit.Paper)
            .AsButton(Click).Owner;
        strip.AddImage("Edge", Place.Top(0, -3, Canvas.Width, 6), null, Advertised.Accent);
        strip.AddImage("Icon", Place.Left(88, -3, 128, 128), Advertised.Icon);
        // Places give centres: 366 - 190 and 476 - 300 both make 176, so the name and the tagline
        // start at the same left edge.
        strip.AddText("Name", Place.Left(366, 28, 380, 60), Advertised.Name, 44, OverlayKit.Ink, Align.Left);
        strip.AddBody("Tagline", Place.Left(476, -34, 600, 48), Advertised.Tagline, 31, Align.Left);
        AddMark(strip, Place.Left(680, 28, 190, 44));
        AddInstallButton(strip, Place.Right(-148, -4, 248, 112));
    }
}
