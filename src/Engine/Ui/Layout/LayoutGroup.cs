namespace ScrapPress.Engine;

/// <summary>Places its active children. It does so late in a frame, and only after something has changed.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> items = [];
    private int? arrangedFor;

    public Insets Padding { get; init; }

    public Align Alignment { get; init; } = Align.Centre;

    /// <summary>Whether the group's own rectangle grows and shrinks with its children.</summary>
    public bool FitContent { get; init; }

    internal void ArrangeIfChanged()
    {
        CollectItems();
        if (arrangedFor != Fingerprint())
        {
            Arrange(items);
            arrangedFor = Fingerprint();
        }
    }

    /// <summary>Puts the top left corner of <paramref name="item"/> at a point of the group.</summary>
    protected static void PutCorner(UiRect item, Vector2 corner) =>
        item.LocalPosition = corner - new Vector2(item.Area.Min.X, item.Area.Max.Y);

    protected override void OnEnable() => arrangedFor = null;

    protected abstract void Arrange(List<UiRect> children);

    /// <summary>Fits the group along one axis if it should, and returns the content's top left corner.</summary>
    protected Vector2 MakeRoom(Vector2 content, bool vertical)
    {
        UiRect rect = Owner.Rect();
        if (FitContent)
        {
            Vector2 needed = content + Padding.Total;
            rect.Size = vertical ? rect.Size with { Y = needed.Y } : rect.Size with { X = needed.X };
        }

        Vector2 spare = (rect.Size - Padding.Total - content) * Alignment.ToShares();
        return rect.Area.Min + spare + new Vector2(Padding.Left, Padding.Bottom + content.Y);
    }

    private void CollectItems()
    {
        items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } rect)
            {
                items.Add(rect);
            }
        }
    }

    /// <summary>A digest of everything that the arrangement depends on.</summary>
    private int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(Owner.Rect().Area);
        foreach (UiRect item in items)
        {
            hash.Add(item);
            hash.Add(item.Area);
            hash.Add(item.Owner.Get<Graphic>()?.ContentVersion ?? 0);
        }

        return hash.ToHashCode();
    }
}
