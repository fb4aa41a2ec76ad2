/*
 * Builds the board of languages from one template row, which Build gives to a LanguagesPanel and
 * BuildRow assembles around a LanguageButton. Unlike a plain click handler, the row component
 * receives the button itself.
 */
using UI.Languages;

namespace ScrapPress.World;

/// <summary>The list of languages, each named in its own words.</summary>
public static class LanguagesPage
{
    private static readonly Vector2 rowSize = new(860f, 144f);
    private static readonly Template<LanguageButton> row = new("Language", BuildRow);

    public static BoardAnim Build(SceneObject canvas)
    {
        var page = Page.Create(canvas, "Languages", "languages_title", Palette.Speed, Icons.Globe);
        SceneObject list = page.AddGrid(rowSize, columns: 1);
        // The rows carry their own slide animations, so the board is pointed to the list that
        // holds them.
        page.Board.additionalControlAnimParent = [list.Transform];
        page.Back.OnClick(page.Root.Add(new LanguagesPanel
        {
            originButton = row.Instantiate(list),
            showOnFirstLaunch = true,
            guiSpeedCurve = Curve.EaseInOut(0f, 1.8f, 10f, 0.7f),
        }).ClickedButtonBack);
        return page.Board;
    }

    private static LanguageButton BuildRow(SceneObject root)
    {
        root.Rect().Size = rowSize;
        CardButton button = root.AddCardButton("Button", Place.Fill(), Palette.Slate);
        // The slide moves the button inside the row, while the root that sits in the grid stays
        // put.
        button.Owner.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.right });
        SceneObject mark = button.Face.AddCard("Active", Place.Fill(), Palette.Confirm).Owner;
        mark.AddIcon(Icons.Check, Place.Right(-84f, 10f, 84f, 84f));
        // Added after the mark, so the name stays readable over it. The check ends 126 units from
        // the right edge, clear of the 140 left free here.
        Text name = button.Face.AddCaption("", Place.Fill(new Insets(140f, 12f, 140f, 32f)), 56);

        // Capitals would follow the rules of the active language, not those of the language named.
        return root.Add(new LanguageButton { button = button.Button, toggle = mark, title = name, toUpper = false });
    }
}
