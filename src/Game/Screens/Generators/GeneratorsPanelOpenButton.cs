/// <summary>Opens the generators once there is one; its badge counts those that are full.</summary>
public sealed class GeneratorsPanelOpenButton : BoardOpenButton
{
    protected override BoardManager.Board Board => BoardManager.Board.generators;

    protected override bool IsOffered => ScenarioManager.Instance.IsAnySavedGenerator;

    protected override int WaitingCount => ScenarioManager.Instance.MaxRewardGeneratorsCount;
}
