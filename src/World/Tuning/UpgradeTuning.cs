namespace ScrapPress.World.Tuning;

/// <summary>What the upgrades are worth and cost, and how both grow from one scenario to the next.</summary>
public static class UpgradeTuning
{
    private const int TopLevel = 100;
    private const int TopGlobalLevel = 200;

    public static ParametersManager Create(ParameterController[] buttons) => new()
    {
        parameterControllers = buttons,
        parametersSteps = TopLevel,
        parametersPriceCurve = Sampled(TopLevel, Price),

        // Press speeds are in strokes per second. A crush takes about two strokes, because load slows the arms.
        parametersSpeed0 = new()
        {
            pressSpeed = 0.36f,
            backPressSpeed = 1.4f,
            pressLerpSpeed = 14,
            magnetSpeed = 2,
            doorsSpeed = 2.4f,
            vehicleForceDownFactor = 0.6f,
        },
        parametersSpeed1 = new()
        {
            pressSpeed = 1.2f,
            backPressSpeed = 3.2f,
            pressLerpSpeed = 24,
            magnetSpeed = 3.6f,
            doorsSpeed = 4,
            vehicleForceDownFactor = 1.6f,
        },
        parametersPower0 = new() { powerFactor = 1 },
        parametersPower1 = new() { powerFactor = 1.6f },
        speedBoostFactor = 0.35f,

        // The first levels, which every scenario goes through, give the most speed.
        parametersCurves = new() { pressSpeed = Curve.Straight((0, 0), (0.25f, 0.45f), (1, 1)) },

        parametersCoinBonus0 = new() { coinsMultiplier = 1, coinsCapacity = 5_000_000 },
        parametersCoinBonus1 = new() { coinsMultiplier = 16, coinsCapacity = 130_000_000 },

        // Each finished scenario starts one entry further into these two tables.
        speedSteepLevels = [new(6, showBarSteeps: 6), new(7, showBarSteeps: 5), new(8, showBarSteeps: 5)],
        powerSteepLevels = [Scenario(20), Scenario(22), Scenario(23), Scenario(24), Scenario(25)],

        globalSpeedMultiplier = Sampled(TopGlobalLevel, Pace),
        globalPriceMultiplier = Sampled(TopGlobalLevel, Wealth),
        globalCoinsMultiplier = Sampled(TopGlobalLevel, Wealth),
        globalCapacityMultiplier = Sampled(TopGlobalLevel, finished => Wealth(finished) * Pace(finished)),
    };

    private static float Price(int level) => (800 + 450 * level + 70 * level * level) * MathF.Pow(1.02f, level);

    /// <summary>Pay and prices grow alike, and slowly enough to stay readable after many scenarios.</summary>
    private static float Wealth(int finishedScenarios) => MathF.Pow(1 + finishedScenarios, 2);

    /// <summary>Levels off at one and a half, beyond which a crush would be over before it is seen.</summary>
    private static float Pace(int finishedScenarios) => 1 + 0.5f * finishedScenarios / (finishedScenarios + 10);

    private static ParametersManager.ParameterSteepLevels Scenario(int levels) => new(levels, showBarSteeps: levels);

    private static Curve Sampled(int last, Func<int, float> valueAt) =>
        Curve.Straight([.. Enumerable.Range(0, last + 1).Select(at => ((float)at, valueAt(at)))]);
}
