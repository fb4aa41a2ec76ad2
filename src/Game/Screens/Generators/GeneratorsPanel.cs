using Utils;

/// <summary>The board of the idle generators.</summary>
public sealed class GeneratorsPanel : ActorSingleton<GeneratorsPanel>
{
    /// <summary>The common step back to the play menu.</summary>
    public void HidePanel() => BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
}
