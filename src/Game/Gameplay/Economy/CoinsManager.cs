using Utils;

/// <summary>The wallet: the saved balance, and the pay for vehicles and parts.</summary>
public sealed class CoinsManager : ActorSingleton<CoinsManager>
{
    public const decimal CoinsForVehicle = 500;
    public const decimal CoinsForPart = 50;

    private const string CoinsKey = "(-__-)";
    private const decimal NegligibleCoins = 0.0001m;
    private const int AttemptsBeforeCoinsStore = 3;

    private readonly PlayerPrefsValue allowToOpenCoinsStore = new("atocs", true);
    private decimal? coins;

    public delegate void CoinsValueChanged(decimal oldValue, decimal newValue);

    public delegate void CoinsAnimDelegate();

    public static event CoinsValueChanged? CoinsValueChangedEvent;

    /// <summary>Asks the screens to play their not-enough-coins animation.</summary>
    public static event CoinsAnimDelegate? DontHaveEnoughCoinsAnimEvent;

    public decimal Coins => coins ??= Math.Max(PlayerPrefsUtils.GetDecimal(CoinsKey, 0), 0);

    public bool AllowToOpenCoinsStore
    {
        get => !PluginsBinding.isInReview
            && GameManager.Instance.AttemptsCounter >= AttemptsBeforeCoinsStore
            && allowToOpenCoinsStore.ValueBool;
        set
        {
            if (allowToOpenCoinsStore.ValueBool != value)
            {
                allowToOpenCoinsStore.ValueBool = value;
                ParametersManager.Instance.ForceUpdateButtons();
            }
        }
    }

    /// <summary>Adds coins, with a burst flying from <paramref name="animPos"/> while high quality is on.</summary>
    public void AddCoins(
        decimal value,
        bool save = true,
        CounterAnimTargetType animType = CounterAnimTargetType.LENGHT,
        Vector3? animPos = null)
    {
        SetCoins(Coins + Math.Min(value, decimal.MaxValue - Coins), save);
        if (QualityManager.Instance.HqEnabled)
        {
            bool isWorldPosition = animType != CounterAnimTargetType.Coins_UI;
            CounterAnim3D.Instance?.ShowAnim(animType, value, animPos ?? Vector3.Zero, isWorldPosition);
        }
    }

    /// <summary>Adds a reward taken on a screen; the burst flies from <paramref name="origin"/> when given.</summary>
    public void AddReward(decimal value, Vector3? origin) =>
        AddCoins(value, true, origin is null ? CounterAnimTargetType.LENGHT : CounterAnimTargetType.Coins_UI, origin);

    public void AddCoinsForCar(Vector3 position) =>
        AddCoins(CoinsForVehicleWithBonus(), true, CounterAnimTargetType.Coins_VEHICLE, position);

    public void AddCoinsForPart(Vector3 position) =>
        AddCoins(CoinsForPartWithBonus(), true, CounterAnimTargetType.Coins_PART, position);

    /// <summary>The pay for a vehicle. A level of -1 means the current one.</summary>
    public decimal CoinsForVehicleWithBonus(
        int upgradeLevel = -1, int globalLevel = -1, bool useBoostsMultiplier = true) =>
        WithBonus(CoinsForVehicle, upgradeLevel, globalLevel, useBoostsMultiplier);

    /// <summary>The pay for a detached part. A level of -1 means the current one.</summary>
    public decimal CoinsForPartWithBonus(
        int upgradeLevel = -1, int globalLevel = -1, bool useBoostsMultiplier = true) =>
        WithBonus(CoinsForPart, upgradeLevel, globalLevel, useBoostsMultiplier);

    /// <summary>Whether the balance covers the value. <paramref name="openShopStore"/> has no effect.</summary>
    public bool HasCoins(decimal value, bool showAnimIfFalse = false, bool openShopStore = false)
    {
        bool enough = Coins >= value;
        if (!enough && showAnimIfFalse)
        {
            PlayDontEnoughCoinsAnim();
        }

        return enough;
    }

    public void SpendCoins(decimal value) => SetCoins(Coins - value, save: true);

    /// <summary>Progress toward a price, from 0 to 1.</summary>
    public float CoinsFillAmount(decimal value)
    {
        if (value <= NegligibleCoins || Coins <= NegligibleCoins)
        {
            return 0;
        }

        return Coins >= value ? 1 : (float)(Coins / value);
    }

    public void PlayDontEnoughCoinsAnim() => DontHaveEnoughCoinsAnimEvent?.Invoke();

    protected override void OnDestroy()
    {
        if (coins is { } balance)
        {
            PlayerPrefsUtils.SetDecimal(CoinsKey, balance);
        }

        Preferences.Save();
    }

    private static decimal WithBonus(decimal pay, int upgradeLevel, int globalLevel, bool useBoostsMultiplier)
    {
        pay *= (decimal)ParametersManager.Instance.CoinBonusMultiplier(upgradeLevel, globalLevel);
        return useBoostsMultiplier ? pay * GameBoosts.Instance.GameBoostMultiplier : pay;
    }

    private void SetCoins(decimal value, bool save)
    {
        decimal oldCoins = Coins;
        coins = Math.Max(value, 0);
        if (save)
        {
            PlayerPrefsUtils.SetDecimal(CoinsKey, Coins);
        }

        CoinsValueChangedEvent?.Invoke(oldCoins, Coins);
    }
}
