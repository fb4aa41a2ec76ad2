using System.Globalization;
using ParameterType = ParametersManager.ParameterType;

/// <summary>A finished scenario that earns coins over real time, up to its capacity.</summary>
public sealed class GeneratorSettings
{
    // Whole seconds without a zone, the same under every culture.
    private const string ClaimDateFormat = "s";

    public string scenarioName = "";

    // The live generator leaves its levels at -1, which stands for the current ones.
    public int speedLevel = -1;
    public int powerLevel = -1;
    public int coinsLevel = -1;
    public int capacityLevel = -1;

    /// <summary>
    /// The UTC time of the last claim or upgrade, in the invariant sortable form ("2026-06-01T12:00:00"). Records
    /// written in the device's culture are still read.
    /// </summary>
    public string lastClaimDateString = "";

    /// <summary>The reward that was frozen at the last upgrade.</summary>
    public long NonClaimRewardCoins;

    public int globalLevel;
    public bool itsSavedGenerator;
    public SceneSettings sceneValues = new();

    private DateTime? lastClaimDate;
    private float? averageCrushTime;

    /// <summary>Whether it has changed since it was read.</summary>
    public bool IsDirty { get; set; }

    public int GlobalLevel => globalLevel;

    public DateTime LastClaimDate
    {
        get => lastClaimDate ??= ReadClaimDate();
        set
        {
            lastClaimDate = value;
            lastClaimDateString = value.ToString(ClaimDateFormat, CultureInfo.InvariantCulture);
        }
    }

    /// <summary>A saved generator runs at its plain speed: neither the power level nor a boost counts.</summary>
    public float PressSpeed
    {
        get
        {
            Vector2 speed = ParametersManager.Instance.PressSpeed(speedLevel, globalLevel);
            return itsSavedGenerator
                ? speed.X
                : ParametersManager.GetSpeedValue(speed * ParametersManager.Instance.PowerFactor(powerLevel));
        }
    }

    public decimal CoinsForVehicle =>
        CoinsManager.Instance.CoinsForVehicleWithBonus(coinsLevel, globalLevel, useBoostsMultiplier: false);

    public float AverageTimeCrushForVehicle =>
        averageCrushTime ??= VehicleShapesController.Instance.AverageTimeCrushForVehicle(this);

    public decimal RewardCapacity => (decimal)ParametersManager.Instance.CoinsCapacity(capacityLevel, globalLevel);

    public decimal RewardCoins
    {
        get
        {
            decimal seconds = SecondsSinceClaim();
            if (seconds <= 0)
            {
                return NonClaimRewardCoins;
            }

            decimal earned = seconds * (1 / (decimal)AverageTimeCrushForVehicle) * CoinsForVehicle;
            return Math.Min(earned + NonClaimRewardCoins, RewardCapacity);
        }
    }

    public bool IsMaxReward => RewardCoins >= RewardCapacity;

    public bool CanUpgrade => !IsMaxReward;

    public void Init(int globalLevel, string scenarioName, bool itsSavedGenerator)
    {
        this.globalLevel = globalLevel;
        this.scenarioName = scenarioName;
        this.itsSavedGenerator = itsSavedGenerator;
        sceneValues = ScenarioManager.Instance.GetSceneValues(scenarioName);
        capacityLevel = Math.Max(capacityLevel, 0);
    }

    public bool IsUpgradeMax(ParameterType parameter) =>
        LevelOf(parameter) >= ParametersManager.Instance.parametersSteps;

    /// <summary>The price of the next level, or -1 for a parameter that generators cannot upgrade.</summary>
    public decimal UpgradePrice(ParameterType parameter) =>
        LevelOf(parameter) is { } level ? ParametersManager.Instance.GetPriceForUpgrade(level, globalLevel) : -1;

    public bool HasCoinsForUpgrade(ParameterType parameter) =>
        UpgradePrice(parameter) is > 0 and decimal price && CoinsManager.Instance.HasCoins(price);

    /// <summary>Buys a level and saves it together with the payment. What was earned so far is kept.</summary>
    public bool Upgrade(ParameterType parameter)
    {
        if (IsUpgradeMax(parameter) || !HasCoinsForUpgrade(parameter))
        {
            return false;
        }

        CoinsManager.Instance.SpendCoins(UpgradePrice(parameter));
        RestartEarning(frozenReward: (long)Math.Min(RewardCoins, long.MaxValue));
        RaiseLevel(parameter);
        averageCrushTime = null;
        ScenarioManager.Instance.SaveAllScenarioGenerators();
        return true;
    }

    /// <summary>Pays out the reward, with coins flying from a position when one is given.</summary>
    public bool ClaimReward(Vector3? position = null)
    {
        decimal reward = RewardCoins;
        if (reward <= 0)
        {
            return false;
        }

        RestartEarning(frozenReward: 0);
        CoinsManager.Instance.AddReward(reward, position);
        ScenarioManager.Instance.SaveAllScenarioGenerators();
        return true;
    }

    private int? LevelOf(ParameterType parameter) => parameter switch
    {
        ParameterType.speed => speedLevel,
        ParameterType.coinBonus => coinsLevel,
        ParameterType.capacity => capacityLevel,
        _ => null,
    };

    private void RaiseLevel(ParameterType parameter)
    {
        switch (parameter)
        {
            case ParameterType.speed:
                speedLevel++;
                break;
            case ParameterType.coinBonus:
                coinsLevel++;
                break;
            case ParameterType.capacity:
                capacityLevel++;
                break;
        }
    }

    private void RestartEarning(long frozenReward)
    {
        NonClaimRewardCoins = frozenReward;
        LastClaimDate = Clock.UtcNow;
        IsDirty = true;
    }

    private long SecondsSinceClaim()
    {
        // A claim time ahead of the clock (day and month read in another culture's order, or a clock set back) would
        // hold the pay until then, for months perhaps.
        if (LastClaimDate > Clock.UtcNow)
        {
            CountFromNow("it lies ahead of the clock");
        }

        return (long)MathF.Round((float)(Clock.UtcNow - LastClaimDate).TotalSeconds);
    }

    private DateTime ReadClaimDate()
    {
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (DateTime.TryParseExact(
                lastClaimDateString, ClaimDateFormat, CultureInfo.InvariantCulture, asUtc, out DateTime date)
            || DateTime.TryParse(lastClaimDateString, Device.Culture, asUtc, out date))
        {
            return date;
        }

        if (lastClaimDateString.Length == 0)
        {
            return LastClaimDate = Clock.UtcNow.AddSeconds(-1);
        }

        return CountFromNow("it is no date");
    }

    /// <summary>Restarts the claim time and saves it, or each launch until the next claim would count from then.</summary>
    private DateTime CountFromNow(string why)
    {
        EngineLog.Warning(
            $"The claim time \"{lastClaimDateString}\" is unreadable ({why}); counting from now.");
        IsDirty = true;
        LastClaimDate = Clock.UtcNow;
        if (itsSavedGenerator)
        {
            ScenarioManager.Instance.SaveAllScenarioGenerators();
        }

        return LastClaimDate;
    }
}
