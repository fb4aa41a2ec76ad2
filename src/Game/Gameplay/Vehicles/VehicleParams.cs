/// <summary>One vehicle of the roster, and whether the player owns it.</summary>
public sealed class VehicleParams
{
    /// <summary>The identifier in preferences and analytics.</summary>
    public string dataName = "";

    /// <summary>The name of the template in the vehicles' resource folder.</summary>
    public string prefabName = "";

    /// <summary>Makes <see cref="sprite"/> when it is first shown.</summary>
    public Func<Sprite>? spriteSource;

    public bool isAvailableAtStart;
    public VehicleTypeEnum vehicleType;
    public long price;

    // The border points as the vehicle stands on the press, for the estimate of its crush time.
    public Vector3 positionUp;
    public Vector3 positionRight;
    public Vector3 positionLeft;

    public delegate void VehicleDelegate(VehicleParams vehicleParams);

    /// <summary>Raised whenever a vehicle becomes owned.</summary>
    public static event VehicleDelegate? VehicleUnlockedEvent;

    /// <summary>The vehicle's picture.</summary>
    public Sprite? sprite
    {
        get => field ??= spriteSource?.Invoke();
        set;
    }

    /// <summary>The position among the vehicles of the same rarity, cheapest first.</summary>
    public int VehicleOrderIndex { get; set; }

    private string OwnedKey => field ??= $"Available_{dataName}";

    /// <summary>Whether the player owns the vehicle.</summary>
    public bool IsAvailable() =>
        DebugController.GetDebugValue(DebugValueType.MARKETING_BUILD)
        || isAvailableAtStart
        || Preferences.GetInt(OwnedKey, 0) == 1;

    public bool CanUnlockByCoins() => CoinsManager.Instance.HasCoins(price);

    /// <summary>Buys the vehicle; false when it is owned already or too dear.</summary>
    public bool UnlockByCoins()
    {
        if (IsAvailable() || !CoinsManager.Instance.HasCoins(price, showAnimIfFalse: true, openShopStore: true))
        {
            return false;
        }

        CoinsManager.Instance.SpendCoins(price);
        SetUnlocked();
        return true;
    }

    /// <summary>Gives the vehicle for free; false when it is owned already.</summary>
    public bool Unlock()
    {
        if (IsAvailable())
        {
            return false;
        }

        SetUnlocked();
        return true;
    }

    public void SetUnlocked()
    {
        Preferences.SetInt(OwnedKey, 1);
        VehicleUnlockedEvent?.Invoke(this);
    }

    /// <summary>A design-time aid that does nothing in the game.</summary>
    public void AddBorderPositions(VehicleShapes vehicle)
    {
    }
}
