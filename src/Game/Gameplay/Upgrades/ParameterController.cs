/*
 * Turns the clicks on one upgrade button into changes of two saved levels. UpgradeButtonClick acts
 * on the state last given to SetButtonState, and a coin purchase runs through BuyForCoins, Upgrade
 * and Add to ChangeLevel. ChangeLevel stores both levels before it calls UpdateTxt, which raises
 * OnParameterUpdateEvent. ParametersManager answers that event by choosing button states again,
 * and it reads the levels and prices back through the properties here, so the event must not come
 * before the writes.
 */
using ParameterType = ParametersManager.ParameterType;

/// <summary>One upgrade button: it owns the saved levels of its parameter and performs the purchases.</summary>
public sealed partial class ParameterController : Component
{
    /// <summary>
    /// One below int.MaxValue, so that adding 1 in ChangeLevel still fits in an int before the
    /// clamp brings it back.
    /// </summary>
    private const int MaxLifetimeLevel = int.MaxValue - 1;

    public ParameterType type;

    private PlayerPrefsValue? lifetimeLevel;
    private PlayerPrefsValue? scenarioLevel;

    public event ParametersManager.ParameterChanged? OnParameterUpdateEvent;

    /// <summary>What a click on the button does.</summary>
    public enum State
    {
        none,
        forCoins,
        forVideo,
        unlockNewItem,
    }

    /// <summary>The lifetime level, which carries on from scenario to scenario.</summary>
    public int UpgradeLevel
    {
        get => LifetimeLevel.ValueInt;
        set => LifetimeLevel.ValueInt = value;
    }

    /// <summary>The level in the current scenario, which sets the parameter's value and price.</summary>
    public int UpgradeLevelPerScenario
    {
        get => ScenarioLevel.ValueInt;
        set => ScenarioLevel.ValueInt = value;
    }

    public int MaxUpgradeLevel => ParametersManager.Instance.parametersSteps;

    public bool ItsMaxUpgrade => UpgradeLevelPerScenario >= MaxUpgradeLevel;

    public decimal Price => ParametersManager.Instance.GetPriceForUpgrade(UpgradeLevelPerScenario);

    /// <summary>Whether this upgrade still leads to a vehicle or a scenario.</summary>
    public bool IsNextNewItemAvailable => buttonUnlockObject is not null && type switch
    {
        ParameterType.speed => VehicleShapesController.Instance.CanUnlockAnyVehicle(),
        ParameterType.power => true,
        _ => false,
    };

    /// <summary>Whether the level stands on a step that offers a vehicle or a scenario.</summary>
    public bool IsNewItemAvailable =>
        IsNextNewItemAvailable && UpgradeLevelPerScenario > 0 && UpgradeLevelPerScenario >= NewItemLevel;

    public bool IsVideoAvailable => PluginsBinding.Instance.IsVideoAvailable(VideoBonus);

    /// <summary>
    /// The key contains the enum member's name, such as "ulspeed", so renaming a member of
    /// ParameterType would lose touch with the levels already saved.
    /// </summary>
    private PlayerPrefsValue LifetimeLevel => lifetimeLevel ??= SavedLevel.Open($"ul{type}", MaxLifetimeLevel);

    private PlayerPrefsValue ScenarioLevel => scenarioLevel ??= SavedLevel.Open($"ulps{type}", MaxUpgradeLevel);

    /// <summary>
    /// The step found is at or above the current level, so IsNewItemAvailable holds only exactly on
    /// a step. With speed steps of 10, level 10 gives 10 and makes an offer, while level 11 gives
    /// 20 and does not.
    /// </summary>
    private int NewItemLevel => type == ParameterType.speed
        ? ParametersManager.Instance.speedItemIndex
        : ParametersManager.Instance.powerItemIndex;

    private BonusType VideoBonus => type switch
    {
        ParameterType.speed => BonusType.UPGRADE_SPEED,
        ParameterType.power => BonusType.UPGRADE_POWER,
        ParameterType.coinBonus => BonusType.UPGRADE_BONUS,
        _ => BonusType.none,
    };

    public EventManager.EventType GetEventType(bool video) => (type, video) switch
    {
        (ParameterType.speed, false) => EventManager.EventType.UPGRADE_SPEED_FOR_COINS,
        (ParameterType.speed, true) => EventManager.EventType.UPGRADE_SPEED_FOR_VIDEO,
        (ParameterType.power, false) => EventManager.EventType.UPGRADE_POWER_FOR_COINS,
        (ParameterType.power, true) => EventManager.EventType.UPGRADE_POWER_FOR_VIDEO,
        (ParameterType.coinBonus, false) => EventManager.EventType.UPGRADE_COINS_FOR_COINS,
        (ParameterType.coinBonus, true) => EventManager.EventType.UPGRADE_COINS_FOR_VIDEO,
        _ => EventManager.EventType.NONE,
    };

    public void UpgradeButtonClick()
    {
        // Tested before the state, which can still be forCoins at the top. A purchase there would
        // take coins while the clamp in ChangeLevel kept the scenario level unchanged.
        if (ItsMaxUpgrade)
        {
            return;
        }

        switch (state)
        {
            case State.unlockNewItem:
                // This click buys nothing and leaves the level on the step; UnlockNewItem is what
                // opens the popup.
                Refuse(buttonUnlockAvailableAnim);
                break;
            case State.forVideo:
                SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
                // No level is added here. ParametersManager.AddVideoReward and UpgradeForVideo do
                // that through Upgrade.
                PluginsBinding.Instance.ShowVideo(VideoBonus);
                break;
            case State.forCoins:
                BuyForCoins();
                break;
        }
    }

    public void UpgradeButtonDown() => buttonHi?.SetActive(!ItsMaxUpgrade);

    public void UpgradeButtonUp() => buttonHi?.SetActive(false);

    /// <summary>Opens the popup of the vehicle or scenario that this level offers.</summary>
    public void UnlockNewItem()
    {
        if (type == ParameterType.speed)
        {
            OfferVehicle();
        }
        else if (type == ParameterType.power)
        {
            ScenarioUnlockPopup.Instance.Show();
        }
    }

    /// <summary>Moves the level past the vehicle's step for free, whatever the player chose in the popup.</summary>
    public void VehicleUnlockPopupHideListener()
    {
        // The event is static, so the handler removes itself after one use. Otherwise a later hide
        // of the popup would give another free level.
        VehicleUnlockPopup.OnHideEvent -= VehicleUnlockPopupHideListener;
        Upgrade();
    }

    /// <summary>
    /// Takes no payment and checks no state, so callers settle both first. Add makes the same level
    /// change without the effects.
    /// </summary>
    public void Upgrade()
    {
        VibrationManager.Instance.PlayVibe(HapticKind.SoftImpact, force: false);
        buttonLevelUpParticle?.Show();
        SfxManager.Instance.PlaySound(SfxClipType.upgradeSfx);
        Add();
    }

    public void UpgradeForVideo() => Upgrade();

    public void Add() => ChangeLevel(1);

    public void Dec() => ChangeLevel(-1);

    public void ButtonAdd()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        Add();
    }

    public void ButtonDec()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        Dec();
    }

    /// <summary>
    /// The lifetime level stays. Without the event, the label and the button's state also stay as
    /// they were until the next refresh.
    /// </summary>
    public void ClearLevelPerScenario(bool withEvent)
    {
        UpgradeLevelPerScenario = 0;
        if (withEvent)
        {
            UpdateTxt(hard: false);
        }
    }

    protected override void OnDestroy() => VehicleUnlockPopup.OnHideEvent -= VehicleUnlockPopupHideListener;

    private static void Refuse(AnimatedObject? feedback)
    {
        VibrationManager.Instance.PlayVibe(HapticKind.Failure, force: false);
        SfxManager.Instance.PlaySound(SfxClipType.buttonInactiveDown);
        feedback?.Enable();
    }

    private void BuyForCoins()
    {
        CoinsManager wallet = CoinsManager.Instance;
        // isGray is null until the first SetGray, and null counts as not gray, so the wallet then
        // decides alone.
        if (isGray == true || !wallet.HasCoins(Price))
        {
            Refuse(dontEnoughCoinsAnim);
            wallet.PlayDontEnoughCoinsAnim();
            return;
        }

        // Without the flag, CoinsChanged would choose states from the old level and price, just
        // before Upgrade causes a second refresh.
        ParametersManager.IgnoreCoinsChangedEvent = true;
        // Price follows the current level, so it has to be read before Upgrade raises that level.
        wallet.SpendCoins(Price);
        ParametersManager.IgnoreCoinsChangedEvent = false;
        Upgrade();
    }

    private void OfferVehicle()
    {
        // The last locked vehicle may have been unlocked another way since the button was drawn.
        if (VehicleShapesController.Instance.FirstVehicleToUnlock() is not { } vehicle)
        {
            // UpdateTxt raises OnParameterUpdateEvent, which makes the manager choose this
            // button's state again.
            UpdateTxt(hard: true);
            return;
        }

        // Removing first keeps a single subscription when the offer is opened twice before a hide,
        // so one hide gives one level.
        VehicleUnlockPopup.OnHideEvent -= VehicleUnlockPopupHideListener;
        VehicleUnlockPopup.OnHideEvent += VehicleUnlockPopupHideListener;
        VehicleUnlockPopup.Instance.Show(vehicle);
    }

    private void ChangeLevel(int change)
    {
        // The two levels are clamped separately: going down from lifetime 30 and scenario 0 gives
        // 29 and 0.
        UpgradeLevel = Math.Clamp(UpgradeLevel + change, 0, MaxLifetimeLevel);
        UpgradeLevelPerScenario = Math.Clamp(UpgradeLevelPerScenario + change, 0, MaxUpgradeLevel);
        UpdateTxt(hard: false);
    }
}
