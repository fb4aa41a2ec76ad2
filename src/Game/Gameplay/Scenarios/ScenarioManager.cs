using System.Runtime;
using GameCore.Utils;
using Utils;

/// <summary>Holds the list of scenarios, loads the current one, and keeps the finished ones as generators.</summary>
public sealed partial class ScenarioManager : ActorSingleton<ScenarioManager>
{
    public const string LoadedScenarioNameData = "loadedScenarioName";

    private const string FirstLoadKey = "FirstLoadScenario";

    private static PlayerPrefsValue? globalLevel;

    public bool EDITOR_UNLOCK_ALL;
    public ScenarioSettings[] scenarioParameters = [new()];

    /// <summary>The scenario offered for a video in the scene's setup; the unlock flow does not read it.</summary>
    public ScenarioSettings? scenarioByVideo;

    private readonly HashSet<ScenarioSettings> failedScenarios = [];
    private SceneObject[] scenarioRoots = [];

    /// <summary>Whether the game scene was reloaded for another scenario, whose load is still to arrive.</summary>
    private static bool switching;

    public delegate void ScenarioLoaded(ScenarioSettings scenario, bool success, SceneObject[]? roots);

    public delegate void ScenarioUnlocked(ScenarioSettings scenario);

    public static event ScenarioLoaded? ScenarioLoadedEvent;

    /// <summary>Raised with the old scenario before another one is loaded.</summary>
    public static event ScenarioUnlocked? ScenarioUnloadedEvent;

    public static event ScenarioUnlocked? ScenarioUnlockedEvent;

    public static bool IsScenarioLoaded { get; private set; }

    /// <summary>The number of finished scenarios, which scales speeds, prices, pay and capacities.</summary>
    public static int GlobalLevel
    {
        get => SavedGlobalLevel.ValueInt;
        set => SavedGlobalLevel.ValueInt = value;
    }

    public bool IS_EDITOR_UNLOCK_ALL => EDITOR_UNLOCK_ALL;

    public ScenarioSettings[] ScenarioParameters => scenarioParameters;

    public ScenarioSettings? CurrentScenario { get; private set; }

    /// <summary>The live generator, whose levels follow the upgrades of the current scenario.</summary>
    public GeneratorSettings CurrentGenerator { get; private set; } = new();

    public int CurrentScenarioID { get; private set; }

    /// <summary>The saved name of the scenario that the game scene starts with.</summary>
    public string loadedScenarioName
    {
        get => Preferences.GetString(LoadedScenarioNameData, "");
        set => Preferences.SetString(LoadedScenarioNameData, value);
    }

    private static PlayerPrefsValue SavedGlobalLevel => globalLevel ??= SavedLevel.Open("_glvl", int.MaxValue - 1);

    private ScenarioSettings NextScenario => scenarioParameters[(CurrentScenarioID + 1) % scenarioParameters.Length];

    /// <summary>The scenario of that name in any letter case, or else the first one.</summary>
    public ScenarioSettings GetScenarioByName(string? name) =>
        Array.Find(scenarioParameters, scenario => scenario.sceneName.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? scenarioParameters[0];

    public SceneSettings GetSceneValues(string name) => GetScenarioByName(name).sceneValues;

    public SceneObject? GetScenarioMiniObject(string name, Transform parent) =>
        GetScenarioByName(name).objectOrigin?.Instantiate(parent.Owner);

    public SceneObject? GetNextScenarioMiniObject(Transform parent) =>
        NextScenario.objectOrigin?.Instantiate(parent.Owner);

    public SceneObject? GetNextScenarioMiniObject(int index, Transform parent) =>
        scenarioParameters.ElementAtOrDefault(index)?.objectOrigin?.Instantiate(parent.Owner);

    /// <summary>Loads a scenario now, or only saves it as the one to start with next time.</summary>
    public void SetScenario(ScenarioSettings scenario, bool load)
    {
        if (load)
        {
            LoadScenario(scenario);
        }
        else
        {
            loadedScenarioName = scenario.sceneName;
        }
    }

    public void SetScenario(int index, bool load) =>
        SetScenario(scenarioParameters[Math.Clamp(index, 0, scenarioParameters.Length - 1)], load);

    public void LoadScenario(int index) => SetScenario(index, load: true);

    public void LoadScenario(ScenarioSettings scenario)
    {
        loadedScenarioName = scenario.sceneName;
        Load(scenario);
    }

    public void SceneLoadedSuccessfully(SceneObject[] roots)
    {
        ScenarioSettings scenario = scenarioParameters[CurrentScenarioID];
        IsScenarioLoaded = true;
        scenarioRoots = roots;
        SetScenarioSceneSettings(scenario);
        ScenarioLoadedEvent?.Invoke(scenario, true, roots);
        if (switching)
        {
            switching = false;
            GiveBackTheLastScenariosMemory();
        }
    }

    /// <summary>
    /// The scenario that left, and the loading of this one, leave garbage and heap room that the collector would keep
    /// for the rest of the session: after a few switches some 30 MB more than one scenario needs. A switch is a pause
    /// already, and one full collection that also returns the room costs some tens of milliseconds of it.
    /// </summary>
    private static void GiveBackTheLastScenariosMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Goes on with the first scenario that has not failed, leaving the saved choice as it is.</summary>
    public void SceneLoadedFail()
    {
        ScenarioSettings scenario = scenarioParameters[CurrentScenarioID];
        EngineLog.Error($"The scenario \"{scenario.sceneName}\" could not be loaded.");
        IsScenarioLoaded = false;
        scenarioRoots = [];
        failedScenarios.Add(scenario);
        ScenarioLoadedEvent?.Invoke(scenario, false, null);
        if (Array.Find(scenarioParameters, other => !failedScenarios.Contains(other)) is { } fallback)
        {
            Load(fallback);
        }
    }

    /// <summary>Applies a scenario's gravity, background, fog and sky.</summary>
    public void SetScenarioSceneSettings(ScenarioSettings scenario)
    {
        Physics.Gravity = new Vector3(0, scenario.gravity, 0);
        Atmosphere.Sky = scenario.skyboxMaterial;
        Atmosphere.Fog = scenario.fogSettings.enableFog;
        if (Atmosphere.Fog)
        {
            Atmosphere.FogColor = scenario.cameraColor;
            Atmosphere.FogStart = scenario.fogSettings.startFog;
            Atmosphere.FogEnd = scenario.fogSettings.endFog;
        }

        if (Camera.Main is { } camera)
        {
            camera.Background = scenario.cameraColor;
            camera.Clear = scenario.skyboxMaterial is null ? CameraClear.Color : CameraClear.Sky;
        }
    }

    public void DisableScenarioRootObjects() => scenarioRoots.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        IsScenarioLoaded = false;
        LoadSavedGenerators();
        if (Preferences.GetInt(FirstLoadKey, 0) == 0)
        {
            scenarioParameters[0].Unlock();
            Preferences.SetInt(FirstLoadKey, 1);
        }

        for (int i = 0; i < scenarioParameters.Length; i++)
        {
            scenarioParameters[i].Index = i;
        }

        ScenarioSettings saved = GetScenarioByName(loadedScenarioName);
        if (loadedScenarioName.Length > 0
            && !saved.sceneName.Equals(loadedScenarioName, StringComparison.OrdinalIgnoreCase))
        {
            EngineLog.Warning(
                $"The saved scenario \"{loadedScenarioName}\" is unknown; starting with \"{saved.sceneName}\".");
        }

        LoadScenario(saved);
    }

    private void Load(ScenarioSettings scenario)
    {
        IsScenarioLoaded = false;
        if (CurrentScenario is not null)
        {
            ScenarioUnloadedEvent?.Invoke(CurrentScenario);
        }

        CurrentScenario = scenario;
        CurrentScenarioID = scenario.Index;
        CurrentGenerator = new GeneratorSettings();
        CurrentGenerator.Init(GlobalLevel, scenario.sceneName, itsSavedGenerator: false);
        SceneLoader.Instance.UnloadCurrentScene();
        SceneLoader.Instance.LoadScene(
            scenario.sceneName, SceneLoadedSuccessfully, SceneLoadedFail, additive: true, setSceneActive: true);
    }
}
