using static BoardManager;

namespace ScrapPress.World;

/// <summary>The interface of the game scene, from the back to the front.</summary>
public static class GameCanvas
{
    public static Canvas Build()
    {
        var canvas = Canvas.Create("Canvas");
        SceneObject root = canvas.Owner;

        // Input lives beside the canvas, not on it, so that switching the HUD off leaves the debug panel working.
        var input = new SceneObject("EventSystem");
        input.Add<EventSystem>();
        input.Add<EventSystemController>();
        AddCamera();

        Dictionary<Board, BoardAnim> boards = new()
        {
            [Board.playMenu] = PlayMenu.Build(root),
            [Board.vehicleStore] = VehicleStorePage.Build(root),
            [Board.generators] = GeneratorsPage.Build(root),
            [Board.rateMe] = RateMePrompt.Build(root),
            [Board.languages] = LanguagesPage.Build(root),
        };
        root.Add(new BoardManager
        {
            boards = [.. Enum.GetValues<Board>().Where(board => board != Board.none).Order()
                .Select(board => boards.GetValueOrDefault(board) ?? EmptyBoard(root, board))],
        });

        PromoPanel.Add(root);
        GiftPopup.Add(root);
        UnlockPopups.AddVehicleOffer(root);
        UnlockPopups.AddScenarioOffer(root);
        CoinStore.Add(root);
        NoAdsOffer.Add(root);
        Wallet.Add(root, boards[Board.playMenu].Owner);
        Notices.AddQuestion(root);
        Notices.AddWaitingScreen(root);
        return canvas;
    }

    private static BoardAnim EmptyBoard(SceneObject canvas, Board board) =>
        canvas.AddUi(board.ToString(), Place.Fill()).Add<BoardAnim>();

    /// <summary>The camera draws nothing, since canvases draw themselves; it maps the screen into their space.</summary>
    private static void AddCamera()
    {
        var holder = new SceneObject("Interface camera");
        holder.Transform.Position = new Vector3(0f, 0f, -10f);
        holder.Add(new Camera { Orthographic = true, OrthographicSize = Canvas.WorldHeight / 2f, Enabled = false });
        holder.Add<CameraGUI>();
    }
}
