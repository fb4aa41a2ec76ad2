/*
 * Sizes the group for the whole grid through MakeRoom, which can fit only its height here, then
 * derives each child's corner from its index.
 */
namespace ScrapPress.Engine;

/// <summary>Gives children equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 Cell { get; init; }

    public required int Columns { get; init; }

    public Vector2 Spacing { get; init; }

    protected override void Arrange(List<UiRect> children)
    {
        Vector2 step = Cell + Spacing;
        // Rounds up, so 7 children in 3 columns take 3 rows; Columns must not be zero.
        int rows = (children.Count + Columns - 1) / Columns;
        Vector2 corner = MakeRoom(Vector2.Max(step * new Vector2(Columns, rows) - Spacing, Vector2.Zero), vertical: true);
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Size = Cell;
            PutCorner(children[i], corner + step * new Vector2(i % Columns, -(i / Columns)));
        }
    }
}
