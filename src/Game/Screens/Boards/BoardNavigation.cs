/// <summary>What the back buttons of all boards do.</summary>
public static class BoardNavigation
{
    public static void GoBackTo(BoardManager.Board board)
    {
        SfxManager.PlaySwitchClick(false);
        BoardManager.Instance.ShowBoard(board);
    }
}
