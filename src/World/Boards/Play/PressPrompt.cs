namespace ScrapPress.World;

/// <summary>What tells the player to hold the pointer down, and takes the taps that boost the press.</summary>
public static class PressPrompt
{
    /// <summary>A new player sees the hand for this many vehicles.</summary>
    private const int HintedVehicles = 3;

    /// <summary>The tray under the cards, whose caption lights up during a boost. A banner may cover it.</summary>
    /// <param name="board">Always active, because it listens for taps and for the auto-clicker.</param>
    /// <param name="controls">What slides away with the board.</param>
    public static void AddStrip(SceneObject board, SceneObject controls)
    {
        Image tray = controls.AddCard("Tray", Place.Bottom(0f, 130f, Canvas.Width + 120f, 400f), Palette.Page);
        Image glow = tray.Owner.AddImage("Glow", Place.Centre(0f, -40f, 1000f, 200f), Skins.Glow, Palette.Power.WithAlpha(0f));
        Text caption = tray.Owner.AddCaption("hint_hold_faster", Place.Centre(0f, -40f, 720f, 76f), 46);
        Image[] bolts =
        [
            tray.Owner.AddIcon(Icons.Bolt, Place.Centre(-420f, -40f, 80f, 80f)),
            tray.Owner.AddIcon(Icons.Bolt, Place.Centre(420f, -40f, 80f, 80f)),
        ];
        caption.Color = bolts[0].Color = bolts[1].Color = Palette.Slate.Lighter(0.5f);

        board.Add<ButtonStartGameplay>();
        board.Add(new ButtonStartGameplayHighlight
        {
            graphics = [glow, caption, .. bolts],
            highlightColors = [Palette.Power.WithAlpha(0.7f), Color.White],
        });
    }

    public static void AddHint(SceneObject board)
    {
        SceneObject hint = board.AddUi("Hint", Place.Bottom(0f, 760f, 900f, 150f));
        SceneObject row = hint.AddUi("Row", Place.Fill());
        row.Add(new Pulse { Amount = 0.03f });
        row.AddCaption("hint_hold_to_crush", Place.Centre(70f, 0f, 620f, 110f), 68);
        row.AddImage("Ripple", Place.Centre(-346f, 44f, 84f, 84f), Skins.Ring).Owner.Add(new Pulse { Amount = -0.25f });
        row.AddIcon(Icons.Hand, Place.Centre(-330f, -8f, 150f, 150f)).Owner.Add(new Pulse { Amount = 0.08f });
        hint.Add(new GuiRectAnim { myDirection = GuiRectAnim.AnimDirection.down, speed = 1f, disableObjectOnHide = true });
        hint.Add(new CommonBoardElement
        {
            showToCrushedVehicles = HintedVehicles,
            showOnBoards = [BoardManager.Board.playMenu],
        });
    }
}
