/// <summary>Switches between the game's screens, the boards, of which exactly one is current.</summary>
public sealed class BoardManager : Component
{
    private static BoardManager? instance;

    /// <summary>One for each value of <see cref="Board"/> but none, indexed by it.</summary>
    public required BoardAnim[] boards;

    /// <summary>Shown straight after the next board, or after the one being shown if a listener sets it.</summary>
    public Board nextInQueueBoard = Board.none;

    private Board currentBoard = Board.none;

    public event Action<Board>? OnBoardShow;

    public event Action<Board>? OnBoardHide;

    public enum Board
    {
        none = -1,
        playMenu,
        gamePlay,
        generators,
        vehicleStore,
        missionsPage,
        newUnlockedObjectPopup,
        rateMe,
        continueGame,
        scenarios,
        coinsStore,
        languages,
    }

    /// <summary>The game scene's manager, for callers that cannot work without it.</summary>
    public static BoardManager Instance => InstanceOrNull!;

    public static BoardManager? InstanceOrNull => instance = instance.OrNull() ?? Scenes.FindComponent<BoardManager>();

    public Board CurrentBoard => currentBoard;

    public bool CurrentBoardIs(Board board) => board == currentBoard;

    public BoardAnim? GetBoard(Board board) => board == Board.none ? null : boards[(int)board];

    /// <summary>Makes a board current. Listeners may call this again, or queue a board to follow.</summary>
    public void ShowBoard(Board newBoard)
    {
        SwitchTo(newBoard);
        while (nextInQueueBoard is not Board.none and Board queued)
        {
            nextInQueueBoard = Board.none;
            SwitchTo(queued);
        }
    }

    public void ShowAsNextBoard(Board nextBoard) => nextInQueueBoard = nextBoard;

    public void HideControlls() => boards[(int)currentBoard].HideControls();

    public void HideControlsImmediately() => boards[(int)currentBoard].HideControlsImmediately();

    private void SwitchTo(Board newBoard)
    {
        BoardAnim next = boards[(int)newBoard];
        if (GetBoard(currentBoard) is { } current && (current.dontHideOther || !next.dontHideOther))
        {
            current.Hide();
        }

        OnBoardHide?.Invoke(currentBoard);
        currentBoard = newBoard;
        next.Show();
        OnBoardShow?.Invoke(currentBoard);
    }
}
