public sealed partial class ScenarioManager
{
    public bool forceRateMeBeforeResultPage = true;
    public bool forceRateMeAfterUnlockScenario = true;

    public bool IsAnyScenarioLocked => LockedScenarioCount > 0;

    /// <summary>
    /// With the MARKETING_BUILD debug value on, IsUnlocked holds for the whole list, so this is 0.
    /// </summary>
    public int LockedScenarioCount => scenarioParameters.Length - UnlockedScenarioCount;

    public int UnlockedScenarioCount => scenarioParameters.Count(scenario => scenario.IsUnlocked());

    public ScenarioSettings? GetFirstLockedScenario() =>
        Array.Find(scenarioParameters, scenario => !scenario.IsUnlocked());

    /// <summary>Unlocks the next scenario; with none left it can move on through the list in a cycle.</summary>
    public void UnlockFirstLockedScenario(bool setAfterReloadScene, bool showWaitingScreen, bool canLoopScenarios)
    {
        // A locked scenario is picked by list order, wherever the current one stands. NextScenario
        // wraps round: with 5 scenarios and index 4 current, (4 + 1) % 5 gives 0.
        if ((GetFirstLockedScenario() ?? (canLoopScenarios ? NextScenario : null)) is { } scenario)
        {
            UnlockScenario(scenario, setAfterReloadScene, showWaitingScreen);
        }
    }

    public void UnlockScenario(int index, bool setAfterReloadScene)
    {
        if (scenarioParameters.ElementAtOrDefault(index) is { } scenario)
        {
            UnlockScenario(scenario, setAfterReloadScene, showWaitingScreen: false);
        }
    }

    public void UnlockScenario(ScenarioSettings scenario, bool setAfterReloadScene, bool showWaitingScreen)
    {
        // An already unlocked scenario skips the rating request and the event, but not the
        // selection below, so a looped one can still be loaded again.
        if (scenario.Unlock())
        {
            RequestRateMe();
            ScenarioUnlockedEvent?.Invoke(scenario);
        }

        if (!setAfterReloadScene)
        {
            return;
        }

        // Has to be saved before the reload, as OnCreate then picks the scenario by this name.
        loadedScenarioName = scenario.sceneName;
        if (showWaitingScreen)
        {
            StartScenarioCor(stopBeforeStart: false);
        }
    }

    /// <summary>Covers the screen and reloads the game scene, which then starts with the saved scenario.</summary>
    public void StartScenarioCor(bool stopBeforeStart)
    {
        if (stopBeforeStart)
        {
            StopRoutines(nameof(SetScenarioCor));
        }

        StartRoutine(SetScenarioCor(), nameof(SetScenarioCor));
    }

    public static IEnumerator<Wait> SetScenarioCor()
    {
        WaitingScreen.Instance.Show(stayBetweenSceneLoading: true);
        // Waits one frame before the first look at IsAnimating, then holds the reload until the
        // animation ends.
        do
        {
            yield return Wait.Frame;
        }
        while (WaitingScreen.Instance.IsAnimating);

        // Static, so it outlives the reload; SceneLoadedSuccessfully clears it and runs one full
        // garbage collection.
        switching = true;
        GameManager.Instance.RestartLevel();
    }

    private void RequestRateMe()
    {
        // The first flag wins; the second counts only while the first is off.
        if (forceRateMeBeforeResultPage)
        {
            RateMeController.TryShowRateMeBeforeResultPage = true;
        }
        else if (forceRateMeAfterUnlockScenario)
        {
            RateMeController.TryShowRateMeAtNextBoardOrReloadScene = true;
        }
    }
}
