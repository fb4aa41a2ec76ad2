using Utils;

/// <summary>The upgrade model: what each level is worth, what it costs, and what its button offers.</summary>
public sealed partial class ParametersManager : ActorSingleton<ParametersManager>
{
    /// <summary>Set while an upgrade spends coins, because the upgrade refreshes the buttons itself.</summary>
    public static bool IgnoreCoinsChangedEvent;

    /// <summary>Whether the tap boost is on. The press writes it.</summary>
    public static bool IsBoostEnabled;

    public bool EDITOR_FORCE_UPGRADE_FOR_VIDEO;
    public ParameterSteepGlobalLevels?[] speedSteepGlobalLevels2 = [null];

    /// <summary>The upgrade buttons, each at the index of its type: speed, power, coin bonus.</summary>
    public ParameterController[] parameterControllers = [];

    public Curve globalSpeedMultiplier = Curve.Linear(0, 1, 200, 3);
    public Curve globalPriceMultiplier = Curve.Linear(0, 1, 200, 15);
    public Curve globalCoinsMultiplier = Curve.Linear(0, 1, 200, 5);
    public Curve globalCapacityMultiplier = Curve.Linear(0, 1, 200, 100);

    /// <summary>The top level of a parameter in a scenario.</summary>
    public int parametersSteps = 100;

    /// <summary>How far a boosted value goes toward the top preset.</summary>
    public float speedBoostFactor = 0.5f;

    public ParameterSteepLevels[] speedSteepLevels = [new(10, 5)];
    public ParameterSteepLevels[] powerSteepLevels = [new(20, 10)];

    /// <summary>The price by level number.</summary>
    public required Curve parametersPriceCurve;

    public ParametersCurves parametersCurves = new();
    public ParametersSpeed parametersSpeed0 = new();
    public ParametersSpeed parametersSpeed1 = new();
    public ParametersPower parametersPower0 = new();
    public ParametersPower parametersPower1 = new();
    public ParametersCoinBonus parametersCoinBonus0 = new();
    public ParametersCoinBonus parametersCoinBonus1 = new();

    private BoardAnim? menuPlayBoard;

    public delegate void ParameterChanged(ParameterType type, int upgradeLevel, int upgradePerScenario);

    /// <summary>Raised after a level changed, and once per parameter when the scene starts.</summary>
    public event ParameterChanged? OnParameterChangedEvent;

    public static bool IsBoostOrAutoClickEnabled => IsBoostEnabled || GameBoosts.Instance.IsAutoClick;

    public static float GetSpeedValue(float normal, float boost) => IsBoostOrAutoClickEnabled ? boost : normal;

    /// <summary>The component of a (normal, boost) pair that applies now.</summary>
    public static float GetSpeedValue(Vector2 pair) => GetSpeedValue(pair.X, pair.Y);

    /// <summary>The lifetime level, or -1 for a type without a button.</summary>
    public int GetUpgradeLevel(ParameterType type) => FindController(type)?.UpgradeLevel ?? -1;

    /// <summary>The level in the current scenario, or -1 for a type without a button.</summary>
    public int GetUpgradeLevelPerScenario(ParameterType type) => FindController(type)?.UpgradeLevelPerScenario ?? -1;

    public void AddVideoReward(ParameterType type) => FindController(type)?.Upgrade();

    public void ClearLevelsForScenario()
    {
        foreach (ParameterController controller in parameterControllers)
        {
            controller.ClearLevelPerScenario(withEvent: false);
        }
    }

    public void ClearLevelPerScenario(ParameterType type) =>
        FindController(type)?.ClearLevelPerScenario(withEvent: false);

    public void ChangeAllUpgrades(bool add) => ChangeLevels(parameterControllers, add);

    public void ChangeUpgrade(ParameterType type, bool add) =>
        ChangeLevels(parameterControllers.Where(controller => controller.type == type), add);

    protected override void OnCreate()
    {
        base.OnCreate();
        IsBoostEnabled = false;
        IgnoreCoinsChangedEvent = false;
        videoAdMask = new bool[parameterControllers.Length];
        hasCoins = new bool[parameterControllers.Length];
        foreach (ParameterController controller in parameterControllers)
        {
            controller.OnParameterUpdateEvent += OnParameterUpdate;
        }

        CoinsManager.CoinsValueChangedEvent += CoinsChanged;
        EnginePurchasingBinding.InAppBoughtSuccessEvent += InAppBoughtSuccess;
        menuPlayBoard = BoardManager.Instance.GetBoard(BoardManager.Board.playMenu);
        menuPlayBoard?.AllVideoOnBoardAreCached += ForceUpdateButtons;
    }

    protected override void OnDestroy()
    {
        foreach (ParameterController controller in parameterControllers)
        {
            controller.OnParameterUpdateEvent -= OnParameterUpdate;
        }

        CoinsManager.CoinsValueChangedEvent -= CoinsChanged;
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= InAppBoughtSuccess;
        menuPlayBoard?.AllVideoOnBoardAreCached -= ForceUpdateButtons;
    }

    private static void ChangeLevels(IEnumerable<ParameterController> controllers, bool add)
    {
        foreach (ParameterController controller in controllers)
        {
            if (add)
            {
                controller.Add();
            }
            else
            {
                controller.Dec();
            }
        }
    }

    private int IndexOf(ParameterType type)
    {
        for (int i = 0; i < parameterControllers.Length; i++)
        {
            if (parameterControllers[i].type == type)
            {
                return i;
            }
        }

        return -1;
    }

    private ParameterController? FindController(ParameterType type) =>
        IndexOf(type) is >= 0 and int index ? parameterControllers[index] : null;

    private void OnParameterUpdate(ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        UpdateButtons(IndexOf(type));
        OnParameterChangedEvent?.Invoke(type, upgradeLevel, upgradePerScenario);
    }

    private void CoinsChanged(decimal oldValue, decimal newValue)
    {
        if (!IgnoreCoinsChangedEvent)
        {
            UpdateButtons();
        }
    }

    private void InAppBoughtSuccess(ProductName product)
    {
        if (product == ProductName.noAds)
        {
            UpdateButtons();
        }
    }
}
