// In every operation here a level or global level of -1 means the current one, and a Vector2 is (normal, boost).
public sealed partial class ParametersManager
{
    /// <summary>The share of <see cref="speedBoostFactor"/> that the values of the speed upgrade get.</summary>
    private const float SpeedBoostShare = 0.75f;

    /// <summary>The first speed level, at or above the current one, that offers a vehicle.</summary>
    public int speedItemIndex => NextItem(speedSteepLevels, ParameterType.speed).Level;

    /// <summary>The first power level, at or above the current one, that offers a scenario.</summary>
    public int powerItemIndex => NextItem(powerSteepLevels, ParameterType.power).Level;

    public int speedShowBarSteeps => NextItem(speedSteepLevels, ParameterType.speed).Step.showBarSteeps;

    public int powerShowBarSteeps => NextItem(powerSteepLevels, ParameterType.power).Step.showBarSteeps;

    /// <summary>The power level at which the power reaches its top preset.</summary>
    public int powerItemMaxIndex => powerSteepLevels.Max(step => step.newItemSteeps);

    public Vector2 PressSpeed(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(preset => preset.pressSpeed, parametersCurves.pressSpeed, upgradeLevel, globalLevel);

    public Vector2 BackPressSpeed(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(preset => preset.backPressSpeed, parametersCurves.pressSpeed, upgradeLevel, globalLevel);

    public Vector2 PressLerpSpeed(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(preset => preset.pressLerpSpeed, parametersCurves.pressSpeed, upgradeLevel, globalLevel);

    public Vector2 MagnetSpeed(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(preset => preset.magnetSpeed, parametersCurves.pressSpeed, upgradeLevel, globalLevel);

    public Vector2 DoorsSpeed(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(preset => preset.doorsSpeed, parametersCurves.pressSpeed, upgradeLevel, globalLevel);

    public Vector2 VehicleForceDownFactor(int upgradeLevel = -1, int globalLevel = -1) =>
        SpeedPair(
            preset => preset.vehicleForceDownFactor,
            parametersCurves.vehicleForceDownFactor,
            upgradeLevel,
            globalLevel);

    public Vector2 PowerFactor(int upgradeLevel = -1)
    {
        float share = parametersCurves.powerFactor.Evaluate(GetLerpFactor(ParameterType.power, upgradeLevel));
        float normal = Maths.Lerp(parametersPower0.powerFactor, parametersPower1.powerFactor, share);
        return new Vector2(normal, Maths.Lerp(normal, parametersPower1.powerFactor, speedBoostFactor));
    }

    public float CoinBonusMultiplier(int upgradeLevel = -1, int globalLevel = -1)
    {
        float share = parametersCurves.coinBonus.Evaluate(GetLerpFactor(ParameterType.coinBonus, upgradeLevel));
        return Maths.Lerp(parametersCoinBonus0.coinsMultiplier, parametersCoinBonus1.coinsMultiplier, share)
            * GlobalCoinsMultiplier(globalLevel);
    }

    public float CoinsCapacity(int upgradeLevel, int globalLevel)
    {
        float share = GetLerpFactor(ParameterType.capacity, upgradeLevel);
        return Maths.Lerp(parametersCoinBonus0.coinsCapacity, parametersCoinBonus1.coinsCapacity, share)
            * GlobalCapacityMultiplier(globalLevel);
    }

    /// <summary>The price of going up from a level, cut down to a round number.</summary>
    public decimal GetPriceForUpgrade(int upgradeLevel, int globalLevel = -1)
    {
        long price = (long)MathF.Round(
            parametersPriceCurve.Evaluate(upgradeLevel) * GlobalPriceMultiplier(globalLevel));
        int unit = price switch
        {
            <= 999 => 10,
            <= 99_999 => 100,
            _ => 1000,
        };
        return price - price % unit;
    }

    public float GlobalSpeedMultiplier(int globalLevel = -1) => AtGlobalLevel(globalSpeedMultiplier, globalLevel);

    public float GlobalPriceMultiplier(int globalLevel = -1) => AtGlobalLevel(globalPriceMultiplier, globalLevel);

    public float GlobalCoinsMultiplier(int globalLevel = -1) => AtGlobalLevel(globalCoinsMultiplier, globalLevel);

    public float GlobalCapacityMultiplier(int globalLevel = -1) =>
        AtGlobalLevel(globalCapacityMultiplier, globalLevel);

    /// <summary>How far a level is along its range. It may exceed 1.</summary>
    public float GetLerpFactor(ParameterType type, int upgradeLevel = -1)
    {
        if (upgradeLevel < 0)
        {
            upgradeLevel = type == ParameterType.capacity ? 0 : parameterControllers[(int)type].UpgradeLevelPerScenario;
        }

        return (float)upgradeLevel / (type == ParameterType.power ? powerItemMaxIndex : parametersSteps);
    }

    private static float AtGlobalLevel(Curve multiplier, int globalLevel) =>
        multiplier.Evaluate(globalLevel < 0 ? ScenarioManager.GlobalLevel : globalLevel);

    private Vector2 SpeedPair(Func<ParametersSpeed, float> valueOf, Curve curve, int upgradeLevel, int globalLevel)
    {
        float multiplier = GlobalSpeedMultiplier(globalLevel);
        float share = curve.Evaluate(GetLerpFactor(ParameterType.speed, upgradeLevel));
        float top = valueOf(parametersSpeed1);
        float normal = Maths.Lerp(valueOf(parametersSpeed0), top, share) * multiplier;
        return new Vector2(normal, Maths.Lerp(normal, top * multiplier, speedBoostFactor * SpeedBoostShare));
    }

    // Each finished scenario starts one entry further into the table, and the last entry repeats.
    private (int Level, ParameterSteepLevels Step) NextItem(ParameterSteepLevels[] steps, ParameterType type)
    {
        int current = GetUpgradeLevelPerScenario(type);
        int level = 0;
        for (int i = Math.Min(ScenarioManager.GlobalLevel, steps.Length); ; i++)
        {
            ParameterSteepLevels step = steps[Math.Min(i, steps.Length - 1)];
            level += Math.Max(step.newItemSteeps, 1);
            if (level >= current)
            {
                return (level, step);
            }
        }
    }
}
