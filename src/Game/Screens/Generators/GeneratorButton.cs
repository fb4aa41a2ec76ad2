using static ParametersManager;

/// <summary>One row of the generators board: a generator's income, its upgrades and what it has earned.</summary>
public sealed class GeneratorButton : Component
{
    /// <summary>Seconds by which each full generator pulses after the one before it.</summary>
    private const float PulseStagger = 0.15f;

    /// <summary>Shows the income per second.</summary>
    public required Text speedTitle;

    // For each upgrade: shown while it can be bought, while it is too dear and at the top level; then the
    // level, counted from 1, and what the next level costs.
    public SceneObject? speedNormalObject;
    public SceneObject? speedGrayObject;
    public SceneObject? speedMaxObject;
    public required Text speedLevel;
    public required Text speedUpgradePrice;

    public SceneObject? coinsNormalObject;
    public SceneObject? coinsGrayObject;
    public SceneObject? coinsMaxObject;
    public required Text coinsLevel;
    public required Text coinsUpgradePrice;

    public SceneObject? capacityNormalObject;
    public SceneObject? capacityGrayObject;
    public SceneObject? capacityMaxObject;
    public required Text capacityLevel;
    public required Text capacityUpgradePrice;

    public Text? capacityValue;
    public Image? capacityBar;

    /// <summary>Shows the earnings; the claimed coins fly from here.</summary>
    public required Text claimReward;

    /// <summary>Plays while the generator is full.</summary>
    public AnimatedObject? claimRewardAnim;

    /// <summary>Where the scenario's miniature stands.</summary>
    public required Transform miniPrassParent;

    public GeneratorSettings Generator { get; private set; } = new();

    public void Init(GeneratorSettings _generator)
    {
        Generator = _generator;
        if (ScenarioManager.Instance.GetScenarioMiniObject(Generator.scenarioName, miniPrassParent) is { } miniPrassObject)
        {
            miniPrassObject.Transform.LocalPosition = Vector3.Zero;
            miniPrassObject.Transform.LocalScale = Vector3.One;
            miniPrassObject.Transform.LocalRotation = Quaternion.Identity;
        }

        RefreshButton();
    }

    public void RefreshButton()
    {
        speedTitle.Value = CrushPerSecondsLabel.GetCoinsPerSecondsLavel(
            Generator.AverageTimeCrushForVehicle, Generator.coinsLevel, Generator.globalLevel, useBoostsMultiplier: false);
        new GeneratorUpgradeView(speedLevel, speedUpgradePrice, speedNormalObject, speedGrayObject, speedMaxObject)
            .Show(Generator, ParameterType.speed, Generator.speedLevel);
        new GeneratorUpgradeView(coinsLevel, coinsUpgradePrice, coinsNormalObject, coinsGrayObject, coinsMaxObject)
            .Show(Generator, ParameterType.coinBonus, Generator.coinsLevel);
        new GeneratorUpgradeView(
            capacityLevel, capacityUpgradePrice, capacityNormalObject, capacityGrayObject, capacityMaxObject)
            .Show(Generator, ParameterType.capacity, Generator.capacityLevel);
        RefreshRewardValue();
    }

    public void RefreshRewardValue()
    {
        decimal reward = Generator.RewardCoins, limit = Generator.RewardCapacity;
        claimReward.Value = reward.IdleFormat();
        capacityValue?.Value = limit.IdleFormat();
        capacityBar?.FillAmount = limit > 0 ? (float)(reward / limit) : 1f;
        if (reward >= limit)
        {
            claimRewardAnim?.deltaStartTime = Generator.globalLevel * PulseStagger;
            claimRewardAnim?.Enable();
        }
        else
        {
            claimRewardAnim?.deltaStartTime = 0f;
            claimRewardAnim?.Disable(setStartPos: true);
        }
    }

    public void UpgradeSpeed() => Upgrade(ParameterType.speed);

    public void UpgradeCoins() => Upgrade(ParameterType.coinBonus);

    public void UpgradeCapacity() => Upgrade(ParameterType.capacity);

    public void ClaimReward()
    {
        if (Generator.ClaimReward(claimReward.Transform.Position))
        {
            RefreshButton();
            SfxManager.Instance.PlaySound(SfxClipType.powerUp2);
            ScenarioManager.Instance.SaveAllScenarioGenerators();
        }
    }

    /// <summary>A design-time aid that does nothing in the game.</summary>
    public void TestAddReward()
    {
    }

    private void Upgrade(ParameterType type)
    {
        if (Generator.Upgrade(type))
        {
            RefreshButton();
            SfxManager.Instance.PlaySound(SfxClipType.upgradeSfx);
        }
    }
}
