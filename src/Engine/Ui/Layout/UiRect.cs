namespace ScrapPress.Engine;

/// <summary>
/// The rectangle of an interface element, anchored in its parent's. The pivot's position is the transform's own, so
/// either may be used to move the element.
/// </summary>
public sealed class UiRect : Component
{
    private Place place = Place.Sized(0f, 0f);
    private Vector2 anchorPoint;

    private UiRect()
    {
    }

    /// <summary>The lower left anchor, as shares of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get => place.AnchorMin;
        set => Reshape(place with { AnchorMin = value });
    }

    public Vector2 AnchorMax
    {
        get => place.AnchorMax;
        set => Reshape(place with { AnchorMax = value });
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => place.SizeDelta;
        set => Reshape(place with { SizeDelta = value });
    }

    /// <summary>The point that the element is placed, turned and scaled by, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Solve(AnchoredPosition);
        }
    } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition - anchorPoint;
        set => LocalPosition = anchorPoint + value;
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set
        {
            if (value != LocalPosition)
            {
                Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
            }
        }
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The rectangle around its own pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>The rectangle in screen pixels, y up as the pointer's position is.</summary>
    public Rect ScreenArea => Area.Transformed(LocalToScreen);

    public Vector2 ScreenCentre => ScreenArea.Center;

    internal Matrix3x2 LocalToScreen => Canvas.Above(Owner)?.LocalToScreen(Transform) ?? Matrix3x2.Identity;

    private Rect ParentArea => Owner.Parent?.Get<UiRect>()?.Area ?? default;

    /// <summary>The object's rectangle, which is added (of no size) on first use.</summary>
    public static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is not { } rect)
        {
            rect = owner.Add(new UiRect());
            rect.anchorPoint = rect.ParentArea.Center;
        }

        return rect;
    }

    public void Apply(Place newPlace)
    {
        place = newPlace;
        Solve(place.Offset + place.SizeDelta * (Pivot - new Vector2(0.5f)));
    }

    /// <summary>The screen point in this rectangle's own space; null while the element is scaled to nothing.</summary>
    public Vector2? ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(LocalToScreen, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : null;

    protected override void OnParentChanged()
    {
        Vector2 position = LocalPosition;
        Solve(AnchoredPosition);
        LocalPosition = position;
    }

    private void Reshape(Place newPlace)
    {
        if (newPlace != place)
        {
            place = newPlace;
            Solve(AnchoredPosition);
        }
    }

    private void Solve(Vector2 anchoredPosition)
    {
        Rect anchors = ParentArea.Part(Rect.FromMinMax(AnchorMin, AnchorMax));
        anchorPoint = anchors.PointAt(Pivot);
        AnchoredPosition = anchoredPosition;

        Vector2 size = anchors.Size + SizeDelta;
        var area = new Rect(-size * Pivot, size);
        if (area == Area)
        {
            return;
        }

        Area = area;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            UiRect? child = Owner.Children[i].Get<UiRect>();
            child?.Solve(child.AnchoredPosition);
        }

        Owner.Get<Graphic>()?.OnRectResized();
    }
}
