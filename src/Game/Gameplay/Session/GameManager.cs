/// <summary>Runs one play of the game scene: its start sequence, the step to the next vehicle, and reloads.</summary>
public sealed class GameManager : Component
{
    public const string SceneName = "Main";

    /// <summary>The key of both the remote value and the preference that choose the gameplay type.</summary>
    public const string GAMEPLAY_TYPE = "_GAME_GAMEPLAY_TYPE";

    private const int NeverSet = -1;
    private const int FrameRate = 60;

    private static GameManager? instance;

    /// <summary>The active type. The value that the scene sets is also the default.</summary>
    public GameplayType gameplayType;

    public SceneObject[] disableOnFirstStart = [];

    /// <summary>How many vehicles a new player crushes by holding the pointer down.</summary>
    public int manuallyCrushVehicleCounter = 2;

    public Camera? cam;
    public UiRect? canvasRect;

    private readonly PlayerPrefsValue crushedVehicles = new("crushedVehicles", 0);
    private GameplayType defaultGameplayType;

    /// <summary>Raised once, when play can start.</summary>
    public event Action? OnGameInited;

    /// <summary>Raised after each finished vehicle, with the new count.</summary>
    public event Action<int>? OnVehicleCrushed;

    public event Action? OnGameplayTypeChange;

    /// <summary>Which elements the power meter has.</summary>
    public enum GameplayType
    {
        classic,
        power,
        powerAndBoost,
        powerAndOverheat,
        powerAndOverheadAndBoost,
        overheat,
        length,
    }

    /// <summary>False from the creation of the game scene until its start sequence has finished.</summary>
    public static bool inGameplay { get; private set; }

    public static GameManager Instance => InstanceOrNull!;

    public static GameManager? InstanceOrNull => instance = instance.OrNull() ?? Scenes.FindComponent<GameManager>();

    public int CrushedVehicleCounter
    {
        get => crushedVehicles.ValueInt;
        set => crushedVehicles.ValueInt = value;
    }

    /// <summary>The number of games played, as ads and analytics count them.</summary>
    public int AttemptsCounter => CrushedVehicleCounter;

    /// <summary>While true, the press moves only as long as the pointer is held.</summary>
    public bool IsManuallyCrush => CrushedVehicleCounter < manuallyCrushVehicleCounter;

    public bool IsManuallyCrushAvailable => manuallyCrushVehicleCounter > 0;

    private static int SavedGameplayType => Preferences.GetInt(GAMEPLAY_TYPE, NeverSet);

    /// <summary>Saves a type. Once play has started it takes effect only at the next load of the scene.</summary>
    public void SetGameplayType(int typeID, bool force)
    {
        GameplayType type = typeID == NeverSet ? defaultGameplayType : (GameplayType)typeID;
        if (type is < GameplayType.classic or >= GameplayType.length)
        {
            type = GameplayType.classic;
        }

        if (!force && type == gameplayType)
        {
            return;
        }

        Preferences.SetInt(GAMEPLAY_TYPE, (int)type);
        if (!inGameplay)
        {
            gameplayType = type;
            OnGameplayTypeChange?.Invoke();
        }
    }

    public void PluginsBindingReady() =>
        SetGameplayType(Utils.RemoteValue.GetParameter(GAMEPLAY_TYPE, SavedGameplayType), force: false);

    /// <summary>Counts the wreck that has just left and brings on the next vehicle.</summary>
    public void NextCar()
    {
        CrushedVehicleCounter++;
        App.SleepTimeout = SleepTimeout.SystemSetting;
        PluginsBinding.Instance.TryShowInterstitialAdInGame();
        VehicleShapesController.Instance.LoadNewVehicle();
        OnVehicleCrushed?.Invoke(CrushedVehicleCounter);
    }

    /// <summary>Chooses what follows the next scene load: the no-ads offer or an interstitial.</summary>
    public void PrepareRateMeOrInterstitial()
    {
        if (NoAdsPopup.InstanceOrNull is { CanShowPopup: true })
        {
            NoAdsPopup.ShowAtSceneReload = true;
        }
        else
        {
            PluginsBinding.showInterstitialAd = true;
        }
    }

    public void RestartLevel()
    {
        PrepareRateMeOrInterstitial();
        LoadNextLevel();
    }

    public void RestartLevelWithoutInterstitial()
    {
        PluginsBinding.showInterstitialAd = false;
        LoadNextLevel();
    }

    public void LoadNextLevel() => Scenes.Load(SceneName, SceneLoadMode.Replace);

    /// <summary>Where a world point shows on the canvas, measured from the canvas centre.</summary>
    public Vector3 GetWorldToCanvasPosition(Vector3 worldPosition)
    {
        if (cam is null || canvasRect is null)
        {
            return Vector3.Zero;
        }

        Vector2 fromCentre = cam.WorldToViewport(worldPosition).AsVector2() - new Vector2(0.5f);
        return new Vector3(fromCentre * canvasRect.Size, 0);
    }

    protected override void OnCreate()
    {
        inGameplay = false;
        defaultGameplayType = gameplayType;
    }

    protected override void OnStart() => StartRoutine(StartSequence());

    protected override void OnDestroy() => PluginsBinding.InitializationEvent -= PluginsBindingReady;

    private IEnumerator<Wait> StartSequence()
    {
        Clock.TargetFrameRate = FrameRate;
        Clock.Scale = 1;
        App.SleepTimeout = SleepTimeout.SystemSetting;
        BoardManager.Instance.ShowBoard(BoardManager.Board.playMenu);
        if (AttemptsCounter == 0)
        {
            disableOnFirstStart.SetActive(false);
        }

        ChooseGameplayType();
        yield return Wait.EndOfFrame;

        while (!ScenarioManager.IsScenarioLoaded)
        {
            yield return Wait.Frame;
        }

        while (!VehicleShapesController.Instance.IsVehicleLoaded)
        {
            yield return Wait.Frame;
        }

        inGameplay = true;
        OnGameInited?.Invoke();
    }

    private void ChooseGameplayType()
    {
        SetGameplayType(SavedGameplayType, force: true);
        if (PluginsBinding.IsReady)
        {
            PluginsBindingReady();
        }
        else
        {
            PluginsBinding.InitializationEvent += PluginsBindingReady;
        }
    }
}
