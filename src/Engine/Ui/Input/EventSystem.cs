namespace ScrapPress.Engine;

/// <summary>Lets the pointer work the game's canvases. A scene has one; disabling it switches the interface off.</summary>
public sealed class EventSystem : Component
{
    private static readonly List<EventSystem> enabled = [];
    private static readonly PointerRouter overlayRouter = new();

    private readonly PointerRouter router = new();

    /// <summary>The event system that was enabled last and still is.</summary>
    public static EventSystem? Current => enabled.Count > 0 ? enabled[^1] : null;

    public bool IsPointerOverUi { get; private set; }

    /// <summary>The button pressed last; a press anywhere else clears it.</summary>
    public SceneObject? Selected { get => field.OrNull(); set; }

    /// <summary>Offers this frame's pointer to the overlays, and what they leave of it to the game.</summary>
    internal static void RunFrame()
    {
        SceneObject? overlay = HitTest.At(RawInput.Pointer.Position, overlays: true);
        if (RawInput.Pointer.WentDown && Canvas.Above(overlay) is { IsUnseen: true })
        {
            // The player pressed what was on screen, and this overlay was not: the press is not its own.
            overlay = null;
        }

        if (overlay is not null && RawInput.Pointer.WentDown)
        {
            InputCapture.ClaimPress();
        }

        overlayRouter.Route(overlay, RawInput.Pointer);
        Current?.RoutePointer();
    }

    private void RoutePointer()
    {
        SceneObject? hit = InputCapture.IsActive ? null : HitTest.At(Touches.Position);
        IsPointerOverUi = hit is not null;
        if (Touches.WentDown)
        {
            Selected = PointerRouter.Receiver<Button>(hit);
        }

        router.Route(hit, Touches.Pointer);
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable()
    {
        enabled.Remove(this);
        IsPointerOverUi = false;
        router.Cancel();
    }
}
