using Utils;

/// <summary>The board of the idle generators, the newest first.</summary>
public sealed class GeneratorsPanel : ActorSingleton<GeneratorsPanel>
{
    /// <summary>The row that the others are copied from; it is gone after the start.</summary>
    public required GeneratorButton originButton;

    private GeneratorButton[] generatorButtons = [];
    private Routine? refreshing;

    /// <summary>The common step back to the play menu, from any board.</summary>
    public void HidePanel() => BoardNavigation.GoBackTo(BoardManager.Board.playMenu);

    /// <summary>Starts or stops refreshing the rows every second.</summary>
    public void RefreshButtons(bool start)
    {
        StopRoutine(refreshing);
        refreshing = start ? StartRoutine(KeepRefreshing()) : null;
    }

    public void BoardShow(BoardManager.Board board)
    {
        if (board == BoardManager.Board.generators)
        {
            RefreshButtons(start: true);
        }
    }

    public void BoardHide(BoardManager.Board board)
    {
        if (board == BoardManager.Board.generators)
        {
            RefreshButtons(start: false);
            ScenarioManager.Instance.SaveAllScenarioGenerators();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originButton.Owner.SetActive(false);
    }

    protected override void OnStart()
    {
        GeneratorSettings[] saved = ScenarioManager.Instance.LoadSavedGenerators();
        generatorButtons = originButton.ReplaceWithCopies(saved.Length);
        for (int i = 0; i < saved.Length; i++)
        {
            generatorButtons[i].Init(saved[^(i + 1)]);
        }

        BoardManager.Instance.OnBoardShow += BoardShow;
        BoardManager.Instance.OnBoardHide += BoardHide;
    }

    private IEnumerator<Wait> KeepRefreshing()
    {
        while (true)
        {
            Array.ForEach(generatorButtons, static row => row.RefreshButton());
            yield return Wait.Seconds(1f);
        }
    }
}
