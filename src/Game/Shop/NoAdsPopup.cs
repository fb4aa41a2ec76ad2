using System.Globalization;
using Utils;

/// <summary>
/// The offer to remove the ads, made in place of an interstitial when the game scene reloads for a scenario switch.
/// It waits for purchasing to be initialised before it shows.
/// </summary>
public sealed class NoAdsPopup : ActorSingleton<NoAdsPopup>
{
    private const string ShowedCountKey = "NoAdsPopupCount";
    private const string FirstAttemptKey = "_GAME_NOADS_POPUP_FIRST_ATTEMPT";
    private const string IntervalKey = "_GAME_NOADS_POPUP_INTERVAL";
    private const string MaxCountKey = "_GAME_NOADS_POPUP_MAX_COUNT";
    private const string CoinsCountKey = "_GAME_NOADS_POPUP_COINS_COUNT";

    /// <summary>Seconds of real time that the reloaded scene settles before the offer.</summary>
    private const float ShowDelay = 0.15f;

    /// <summary>Asks the popup to show itself when the next game scene starts.</summary>
    public static bool ShowAtSceneReload;

    /// <summary>The attempt at which the offer is first made.</summary>
    public int FIRST_ATTEMPT = 3;

    /// <summary>Attempts between later offers.</summary>
    public int INTERVAL = 7;

    /// <summary>The offer stops once it has been shown so often.</summary>
    public int MAX_COUNT = 10;

    /// <summary>The remote coin bonus. It is read, but <see cref="coinsBonus"/> is what is shown and paid.</summary>
    public int COINS_COUNT;

    public readonly CallbackList OnShowEvent = [];
    public readonly CallbackList OnHideEvent = [];

    /// <summary>The buy button leaves the popup open until the purchase has succeeded.</summary>
    public bool hideOnlyWhenBoughtSuccess;

    public Text[] priceTexts = [];

    /// <summary>Coins paid with a successful purchase; none at 0 or below.</summary>
    public int coinsBonus;

    /// <summary>Where the bonus coins fly from.</summary>
    public Transform? coinsBonusAnimPos;

    /// <summary>Shown only when there is a bonus.</summary>
    public SceneObject[] coinsBonusContent = [];

    public Text[] coinsBonusTexts = [];

    private bool isInited;
    private GuiRectAnim[] guiRectAnims = [];
    private GuiImageAnim[] guiImageAnims = [];

    /// <summary>The stored count, or -1 before it is read.</summary>
    private int _showedCount = -1;

    public bool IsInited => isInited;

    /// <summary>Whether the offer applies at this attempt. With the built-in values: attempts 3, 10, 17 and so on.</summary>
    public bool CanShowPopup
    {
        get
        {
            if (EnginePurchasingBinding.Instance.IsProductBought(ProductName.noAds)
                || ShowedCount >= MAX_COUNT
                || FIRST_ATTEMPT <= 0)
            {
                return false;
            }

            int attempt = GameManager.Instance.AttemptsCounter;
            if (attempt == FIRST_ATTEMPT)
            {
                return true;
            }

            return INTERVAL > 0 && attempt >= FIRST_ATTEMPT && (attempt - FIRST_ATTEMPT) % INTERVAL == 0;
        }
    }

    /// <summary>How often the popup has been shown, over all runs.</summary>
    public int ShowedCount
    {
        get => _showedCount < 0 ? _showedCount = Preferences.GetInt(ShowedCountKey, 0) : _showedCount;
        set
        {
            if (value != ShowedCount)
            {
                _showedCount = value;
                Preferences.SetInt(ShowedCountKey, value);
            }
        }
    }

    /// <summary>Reads the remote values, each falling back on its current value.</summary>
    public void Init()
    {
        isInited = true;
        FIRST_ATTEMPT = RemoteValue.GetParameter(FirstAttemptKey, FIRST_ATTEMPT);
        INTERVAL = RemoteValue.GetParameter(IntervalKey, INTERVAL);
        MAX_COUNT = RemoteValue.GetParameter(MaxCountKey, MAX_COUNT);
        COINS_COUNT = RemoteValue.GetParameter(CoinsCountKey, coinsBonus);
        if (coinsBonus > 0 && coinsBonusTexts.Length > 0)
        {
            coinsBonusTexts.SetText(string.Format(CultureInfo.CurrentCulture, "+{0:N0}", coinsBonus));
        }

        Array.ForEach(coinsBonusContent, content => content.SetActive(coinsBonus > 0));
    }

    public void Show()
    {
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= InAppBoughtSuccess;
        EnginePurchasingBinding.InAppBoughtSuccessEvent += InAppBoughtSuccess;
        priceTexts.SetText(EnginePurchasingBinding.Instance.GetProductPrice(ProductName.noAds));
        guiRectAnims.ShowAll();
        guiImageAnims.ShowAll();
    }

    public void Hide()
    {
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= InAppBoughtSuccess;
        guiRectAnims.HideAll();
        guiImageAnims.HideAll();
    }

    /// <summary>Declines the offer, and so gets the interstitial that it stood in for.</summary>
    public void ButtonCancel()
    {
        Hide();
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown, volume: 1f, pitch: 0.925f);
        PluginsBinding.Instance.ShowInterstitialAd();
    }

    public void ButtonBuyNoAds()
    {
        if (!hideOnlyWhenBoughtSuccess)
        {
            Hide();
        }

        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        EnginePurchasingBinding.Instance.BuyProduct(ProductName.noAds);
    }

    /// <summary>Pays the coin bonus for the no-ads product; other products change nothing here.</summary>
    public void InAppBoughtSuccess(ProductName product)
    {
        if (product != ProductName.noAds)
        {
            return;
        }

        if (coinsBonus > 0)
        {
            if (coinsBonusAnimPos is { } origin)
            {
                CoinsManager.Instance.AddCoins(coinsBonus, true, CounterAnimTargetType.Coins_UI, origin.Position);
            }
            else
            {
                CoinsManager.Instance.AddCoins(coinsBonus, true, CounterAnimTargetType.LENGHT);
            }
        }

        if (hideOnlyWhenBoughtSuccess)
        {
            Hide();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        guiRectAnims = [.. Owner.GetAllInChildren<GuiRectAnim>(includeInactive: true)];
        guiImageAnims = [.. Owner.GetAllInChildren<GuiImageAnim>(includeInactive: true)];
        guiRectAnims.HideAll(now: true);
        guiImageAnims.HideAll(now: true);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => StartRoutine(StartCor());

    protected override void OnDestroy()
    {
        PluginsBinding.InitializationEvent -= Init;
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= InAppBoughtSuccess;
    }

    private IEnumerator<Wait> StartCor()
    {
        if (PluginsBinding.IsReady)
        {
            Init();
        }
        else
        {
            PluginsBinding.InitializationEvent += Init;
        }

        if (!ShowAtSceneReload)
        {
            yield break;
        }

        ShowAtSceneReload = false;
        yield return Wait.RealSeconds(ShowDelay);
        while (!EnginePurchasingBinding.Instance.PurchasingInitialized)
        {
            yield return Wait.Frame;
        }

        while (BoardManager.Instance.CurrentBoard is BoardManager.Board.missionsPage or BoardManager.Board.rateMe)
        {
            yield return Wait.Frame;
        }

        if (!GameManager.inGameplay)
        {
            ShowedCount++;
            Show();
        }
    }
}
