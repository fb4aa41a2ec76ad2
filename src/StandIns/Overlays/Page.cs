/*
 * Lays out a browser page as a modal overlay. Build is sealed and adds the paper, the content area
 * and then the address bar, so a derived page supplies only BuildContent, whose root already
 * starts below the bar.
 */
namespace ScrapPress.StandIns.Overlays;

/// <summary>A page of the phone's browser: the address and a close button above the content.</summary>
public abstract class Page(Uri address) : Overlay
{
    private const float BarHeight = 170;

    protected sealed override void Build(SceneObject root)
    {
        root.AddImage("Paper", Place.Fill(), null, OverlayKit.Paper).Blocking();
        BuildContent(root.AddUi("Content", Place.Fill(new Insets(0, BarHeight, 0, 0))));

        var bar = root.AddImage("Bar", Place.Top(0, -BarHeight / 2, Canvas.Width, BarHeight), null, OverlayKit.Mist);
        var box = bar.Owner.AddPlate("Box", Place.Left(470, 0, 860, 96), Color.White, radius: 48);
        // Shows only host and path: the query is left out, and a bare "/" is trimmed away.
        box.Owner.AddBody("Address", Place.Sized(780, 50), address.Host + address.AbsolutePath.TrimEnd('/'), 36);
        bar.Owner.AddCloseButton(Place.Right(-88, 0, 96, 96), Close);
    }

    protected abstract void BuildContent(SceneObject content);
}
