namespace ScrapPress.Engine;

/// <summary>
/// Finds controls by name and tells whether a click would reach them, for code that drives the game with scripted
/// input. A control is named by its object's name, with as many of its ancestors' names as it takes to single it out:
/// "Claim", or "GiftPopup/Claim". The ancestors need not be direct parents.
/// </summary>
public static class Controls
{
    /// <summary>The active objects of that name, in the order of the scene.</summary>
    /// <remarks>Walks every object of the scene, so it suits a script rather than a frame's work.</remarks>
    public static IEnumerable<SceneObject> FindAll(string name)
    {
        string[] names = name.Split('/');
        return Scenes.AllObjects().Where(found =>
            found.ActiveInHierarchy && found.Name == names[^1] && LiesUnder(found.Parent, names.AsSpan(..^1)));
    }

    /// <summary>Whether a click on the middle of some control of that name would reach it now.</summary>
    public static bool CanClick(string name) => FindAll(name).Any(IsReachable);

    /// <summary>Whether a click on the middle of the control would reach it now.</summary>
    public static bool IsReachable(SceneObject control) =>
        control.Get<UiRect>() is { } rect
        && TopmostAt(rect.ScreenCentre) is { } hit
        && hit.IsWithin(control)
        && hit.GetInParent<Button>() is not { AcceptsClicks: false };

    /// <summary>What a click at the point would land on: an overlay's element before the game's.</summary>
    public static SceneObject? TopmostAt(Vector2 point) => HitTest.At(point, overlays: true) ?? HitTest.At(point);

    private static bool LiesUnder(SceneObject? found, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (found is not null && LiesUnder(found.Parent, found.Name == ancestors[^1] ? ancestors[..^1] : ancestors));
}
