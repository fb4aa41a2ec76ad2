namespace ScrapPress.World;

/// <summary>The look of the SDK's tester screen. Its captions are for testers, and are not translated.</summary>
public static class TesterScreen
{
    private const int SortOrder = 600;
    private const float CellWidth = Canvas.Width / 5f;
    private const float CellHeight = Canvas.Height / 10f;

    private static readonly Color[] RowColors = [Palette.Video, Palette.Speed, Palette.Slate];

    /// <summary>The canvas floats, so it works while the game's own input is switched off.</summary>
    public static SceneObject Build(IEnumerable<TesterGUI.Command> commands)
    {
        SceneObject root = Canvas.Create("Tester screen", SortOrder, CanvasMode.Floating).Owner;
        foreach ((string caption, int column, int row, Action run) in commands)
        {
            var cell = Place.TopLeft((column + 0.5f) * CellWidth, -(row + 0.5f) * CellHeight, CellWidth, CellHeight);

            // The last column holds the two buttons that end something.
            Color color = column == 4 ? Palette.Alert : RowColors[Math.Min(row, RowColors.Length - 1)];
            SceneObject face = root.AddCardButton(caption, cell, color).OnClick(run).Face;
            face.AddText("Caption", Widgets.CardFace(8f), caption, 30).Style = Lettering.Outlined;
        }

        return root;
    }
}
