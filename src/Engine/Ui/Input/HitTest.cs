/*
 * Searches canvases and their children in the reverse of drawing order, so the first hit is the
 * one drawn on top. At picks the canvases, and Search descends through each, trying children
 * before their parent.
 */
namespace ScrapPress.Engine;

/// <summary>Finds the element that a screen point lands on.</summary>
public static class HitTest
{
    /// <summary>The topmost element at the point among the game's canvases, or among those above the game.</summary>
    public static SceneObject? At(Vector2 point, bool overlays = false)
    {
        for (int i = Canvases.Active.Count - 1; i >= 0; i--)
        {
            Canvas canvas = Canvases.Active[i];
            if (overlays == (canvas.Mode == CanvasMode.Game))
            {
                continue;
            }

            if (Search(canvas, canvas.Owner, point) is { } hit)
            {
                return hit;
            }

            // A modal canvas answers with its root even where nothing was hit, which keeps the
            // point from the canvases below.
            if (canvas.Mode == CanvasMode.Modal)
            {
                return canvas.Owner;
            }
        }

        return null;
    }

    private static SceneObject? Search(Canvas canvas, SceneObject element, Vector2 point)
    {
        if (!element.ActiveSelf || element.Get<AlphaGroup>() is { Enabled: true, BlocksHits: false })
        {
            return null;
        }

        // A clip limits the children, not the element's own graphic. Each level tests only its own
        // clip, since the ancestors' clips already contained the point.
        if (Clip.Narrow(Canvas.View, canvas, element).Contains(point))
        {
            for (int i = element.Children.Count - 1; i >= 0; i--)
            {
                if (Search(canvas, element.Children[i], point) is { } hit)
                {
                    return hit;
                }
            }
        }

        return element.Get<Graphic>() is { Enabled: true, HitTarget: true } graphic
            && graphic.Rect.ScreenToLocal(point) is { } local
            && graphic.Rect.Area.Contains(local) ? element : null;
    }
}
