/// <summary>
/// Opens the link of a promoted application when its object in the world is tapped. Outside gameplay only, and not
/// through the interface. With <see cref="useRaycast"/> it casts its own ray on the press, on a layer of its own.
/// </summary>
public sealed class DisplayAppButton : Component, IPointerDownListener, IPointerUpListener, IClickListener
{
    private const float MaxDistance = 500;
    private const int NotSearched = -999;

    /// <summary>The free layer that every such button moves to; -1 when all are named.</summary>
    private static int layerIndex = NotSearched;

    public bool useRaycast;
    public DisplayAppEnumType displayApp = DisplayAppEnumType.NONE;

    /// <summary>Dips the button while it is held; may be absent.</summary>
    public AnimatedObject? tween;

    private Collider? hitCollider;
    private Camera? raycastCamera;
    private int layerMask;
    private bool isWasDown;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsIgnored)
        {
            isWasDown = true;
            tween?.Enable(false);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isWasDown)
        {
            isWasDown = false;
            tween?.Enable(true);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Click();

    protected override void OnStart()
    {
        hitCollider = Owner.Get<Collider>();
        tween ??= Owner.Get<AnimatedObject>();
        if (useRaycast && FreeLayer() is var layer and >= 0)
        {
            layerMask = Layers.Mask(layer);
            Owner.Layer = layer;
            hitCollider?.Owner.Layer = layer;
            raycastCamera = Camera.Main;
            useRaycast = raycastCamera is { Orthographic: false };
        }
        else
        {
            useRaycast = false;
        }

        Ticking = useRaycast;
    }

    protected override void OnUpdate()
    {
        if (useRaycast && Touches.WentDown
            && RaycastHelper.RayCast(raycastCamera, layerMask, MaxDistance) is { } hit && hit.Collider == hitCollider)
        {
            Click();
        }
    }

    private static bool IsIgnored => GameManager.inGameplay || RaycastHelper.IsPointerOverEntity;

    private static int FreeLayer()
    {
        if (layerIndex == NotSearched)
        {
            layerIndex = Enumerable.Range(0, Layers.Count).Reverse()
                .FirstOrDefault(layer => !Layers.IsNamed(layer), -1);
        }

        return layerIndex;
    }

    private void Click()
    {
        if (IsIgnored)
        {
            return;
        }

        isWasDown = false;
        tween?.Enable(true);
        DisplayAppController.DisplayAppPage(displayApp, "gameplay");
    }
}
