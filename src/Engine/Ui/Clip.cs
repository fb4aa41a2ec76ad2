namespace ScrapPress.Engine;

/// <summary>Confines the drawing of an element's children, and presses on them, to its rectangle.</summary>
public sealed class Clip : Component
{
    /// <summary>What is left of a screen area for the children of <paramref name="element"/>.</summary>
    internal static Rect Narrow(Rect visible, Canvas canvas, SceneObject element) =>
        element.Get<Clip>() is { Enabled: true }
            ? visible.Intersection(element.Rect().Area.Transformed(canvas.LocalToScreen(element.Transform)))
            : visible;
}
