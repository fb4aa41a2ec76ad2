/*
 * Measures all children in a first pass, since the corner that MakeRoom returns depends on their
 * total, then places them from that corner in a second.
 */
namespace ScrapPress.Engine;

/// <summary>Lines children up from left to right, or from the top down.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Vertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>Whether a child's length along the stack follows what its graphic prefers, as a text's does.</summary>
    public bool UsePreferredSizes { get; init; }

    protected override void Arrange(List<UiRect> children)
    {
        Vector2 along = Vertical ? Vector2.UnitY : Vector2.UnitX, across = Vector2.One - along;
        // Starts one gap short, so widths 10 and 20 with Spacing 5 give 35; with no children it
        // can stay negative, hence the clamp below.
        Vector2 content = -along * Spacing;
        foreach (UiRect child in children)
        {
            TakePreferredSize(child);
            // Sums lengths along the stack but keeps the largest size across it.
            content = Vector2.Max(content + along * (child.Size + new Vector2(Spacing)), across * child.Size);
        }

        Vector2 corner = MakeRoom(Vector2.Max(content, Vector2.Zero), Vertical);
        // Offsets start at the top edge with y up, so the vertical shares run from 0 at the top to
        // -1 at the bottom.
        Vector2 shares = Alignment.ToShares() - Vector2.UnitY;
        foreach (UiRect child in children)
        {
            PutCorner(child, corner + across * (content - child.Size) * shares);
            corner += along * new Vector2(child.Width + Spacing, -child.Height - Spacing);
        }
    }

    private void TakePreferredSize(UiRect child)
    {
        if (UsePreferredSizes && child.Owner.Get<Graphic>() is { } graphic)
        {
            graphic.OnLayoutRequested();
            child.Size = Vertical
                ? child.Size with { Y = graphic.PreferredHeight }
                : child.Size with { X = graphic.PreferredWidth };
        }
    }
}
