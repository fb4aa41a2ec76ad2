using UI.Buttons;
using Utils.UI;
using static GuiRectAnim.AnimDirection;

namespace ScrapPress.World;

/// <summary>A board that covers the game: a header with a title and a back button, over a body.</summary>
/// <param name="Board">Its object is always active: the place for the board's component.</param>
/// <param name="Body">The room between the header and the banner's strip.</param>
/// <param name="Back">The back button, for the board to wire.</param>
public sealed record Page(BoardAnim Board, SceneObject Body, CardButton Back)
{
    /// <summary>The coin counter stays above every page, in the room left over the header.</summary>
    private const float HeaderBottom = 344f;

    public SceneObject Root => Board.Owner;

    public static Page Create(SceneObject parent, string name, string titleKey, Color accent, Sprite icon)
    {
        SceneObject root = parent.AddUi(name, Place.Fill());
        GuiImageAnim ground = root.AddVeil(Palette.Page);
        SceneObject body = root.AddUi("Body", Place.Fill(new Insets(0f, HeaderBottom, 0f, Widgets.BannerRoom)));
        SceneObject header = root.AddCard("Header", Place.Top(0f, -268f, 1016f, 150f), accent).Owner;
        header.AddIcon(icon, Place.Left(90f, 10f, 108f, 108f));
        header.AddIcon(icon, Place.Right(-90f, 10f, 108f, 108f));
        header.AddCaption(titleKey, Place.Fill(new Insets(160f, 12f, 160f, 32f)), 64);
        SceneObject footer = root.AddCard("Footer", Place.Bottom(0f, 36f, Canvas.Width + 120f, 280f), Palette.Slate).Owner;
        CardButton back = root.AddIconButton("Back", Place.TopLeft(100f, -98f, 136f, 144f), Palette.Alert, Icons.Back);
        back.Owner.Add<EscapeButtonHandler>();
        BoardAnim board = root.Add(new BoardAnim
        {
            guiImageAnims = [ground],
            guiRectAnims = [header.SlidesFrom(up), body.SlidesFrom(down), footer.SlidesFrom(down)],
            controllsAnims = [back.Owner.SlidesFrom(left, 2f)],
        });
        return new Page(board, body, back);
    }

    /// <summary>Fills the body with a scrolling grid that comes to rest on a cell. Returns the parent for its cells.</summary>
    public SceneObject AddGrid(Vector2 cell, int columns)
    {
        ScrollView view = Body.AddScrollView("List", Place.Fill());
        view.Owner.Add(new ScrollRectHelper { setZeroPositionOnStart = true });
        SceneObject rows = view.Content.Owner;
        rows.Add(new GridLayout
        {
            Cell = cell,
            Columns = columns,
            Spacing = new Vector2(10f),
            Padding = new Insets(16f),
            FitContent = true,
        });
        return rows;
    }
}
