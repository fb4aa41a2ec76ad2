/// <summary>Offers the next scenario; taking it turns the present one into a generator. It has no decline.</summary>
public sealed class ScenarioUnlockPopup : UnlockPopup<ScenarioUnlockPopup>
{
    /// <summary>Where the miniature of the next scenario stands.</summary>
    public required Transform miniPrassParent;

    private SceneObject? miniPrassObject;

    public void Show()
    {
        if (!IsShowed)
        {
            miniPrassObject?.Destroy();
            miniPrassObject = ScenarioManager.Instance.GetNextScenarioMiniObject(miniPrassParent);
            Offer(Present());
        }
    }

    public void ClaimForFree()
    {
        if (!IsUnanswered)
        {
            return;
        }

        HideNotification();
        ScenarioManager.Instance.SaveCurrentScenarioGenerator();
        ParametersManager.Instance.ClearLevelsForScenario();
        ScenarioManager.Instance.UnlockFirstLockedScenario(
            setAfterReloadScene: true, showWaitingScreen: true, canLoopScenarios: true);
    }

    public void TryClaimVideoReward() => RequestVideo(BonusType.SCENARIO_UNLOCK);

    public void ClaimVideoRewardSuccess() => ClaimForFree();

    private IEnumerable<Wait> Present()
    {
        SlideIn();
        yield break;
    }
}
