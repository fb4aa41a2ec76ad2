namespace UI.Main;

/// <summary>Sets the play menu up when the scene starts.</summary>
public sealed class MainPanel : Component
{
    /// <summary>Whether the crusher button waits for a second scenario.</summary>
    public bool disableCrusherButton = true;

    public required SceneObject crusherButtonContent;

    /// <summary>The coin store's button, not the vehicle store's.</summary>
    public required SceneObject storeButtonContent;

    protected override void OnStart()
    {
        ScenarioManager.ScenarioUnlockedEvent += ScenarioUnlocked;
        RefreshCrusherButton();
        storeButtonContent.SetActive(false);
        Owner.GetInParent<BoardAnim>()?.RefreshAdditionalContent(clearEmptySlots: false);
    }

    protected override void OnDestroy() => ScenarioManager.ScenarioUnlockedEvent -= ScenarioUnlocked;

    private void ScenarioUnlocked(ScenarioSettings? scenario = null) => RefreshCrusherButton();

    private void RefreshCrusherButton()
    {
        if (disableCrusherButton)
        {
            crusherButtonContent.SetActive(ScenarioManager.Instance.UnlockedScenarioCount > 1);
        }
    }
}
