using System.Globalization;
using Tarvel.InAppPurchases;
using Utils.Localizations;

/// <summary>
/// The game's one door to purchases: the bought flags, buying and restoring, and the popups that end them. The store's
/// results reach it only through its result handlers, and nothing calls those yet, so purchasing never reports itself
/// initialised: every purchase ends in the failure popup, and a product is bought only by a flag stored earlier.
/// </summary>
public sealed class EnginePurchasingBinding
{
    /// <summary>How long the development stand-ins for a store wait for a key before they fail.</summary>
    private const float EditorAnswerSeconds = 5f;

    private static EnginePurchasingBinding? instance;
    private static bool purchasesRequested;

    private bool buyingInapps;
    private bool restoringInapps;

    /// <summary>The running restore's wish for a result popup. It is kept, though no popup follows a restore.</summary>
    private bool restoringInappsPopup;

    private EnginePurchasingBinding()
    {
    }

    public delegate void PurchasingInitializedDelegate(bool initialized);

    public delegate void InAppBoughtDelegate(ProductName product);

    /// <summary>Raised when the products' initialisation ends, with whether it succeeded.</summary>
    public static event PurchasingInitializedDelegate? PurchasingInitializedEvent;

    /// <summary>Raised after a purchase has succeeded and been granted.</summary>
    public static event InAppBoughtDelegate? InAppBoughtSuccessEvent;

    /// <summary>Raised when a purchase asked for here has failed.</summary>
    public static event InAppBoughtDelegate? InAppBoughtFailEvent;

    /// <summary>Made on first use and kept for the whole run; scene loads do not replace it.</summary>
    public static EnginePurchasingBinding Instance => instance ?? CreateEnginePurchasingBindingInstance();

    /// <summary>The application's package identifier.</summary>
    public static string ApplicationIdentifier => App.Identifier;

    public bool PurchasingInitialized { get; set; }

    /// <summary>The framework's purchase service; null when it is not installed.</summary>
    public IInAppPurchasesService? StoreController => Core.GetService<IInAppPurchasesService>();

    public static void InitializePurchasingOnLoad()
    {
    }

    /// <summary>Records that purchasing was asked for. Nothing is started.</summary>
    public static void InitializePurchases() => purchasesRequested = true;

    public static void DeinitializePurchases()
    {
    }

    public void OnProductsInitializationSucceeded() => SetInitialized(true);

    public void OnProductsInitializationFailed() => SetInitialized(false);

    /// <summary>Grants a product whose purchase the store reports as successful, whoever asked for it.</summary>
    public void PurchaseSuccessful(string? productID)
    {
        if (Find(productID) is { } product)
        {
            Preferences.SetInt(product.ToString(), 1);
            if (product is ProductName.smallCoinsPack or ProductName.mediumCoinsPack or ProductName.bigCoinsPack)
            {
                CoinsStorePanel.InstanceOrNull?.AddCoinsPack(product);
            }

            InAppBoughtSuccessEvent?.Invoke(product);
        }

        if (buyingInapps)
        {
            WaitingScreen.InstanceOrNull?.Hide();
            buyingInapps = false;
        }
    }

    /// <summary>Ends a purchase asked for here with the failure popup; a failure nobody waits for is ignored.</summary>
    public void PurchaseFailed(string? productID, string? reason)
    {
        if (!buyingInapps)
        {
            return;
        }

        if (Find(productID) is { } product)
        {
            InAppBoughtFailEvent?.Invoke(product);
        }

        WaitingScreen.InstanceOrNull?.Hide();
        PopupPurchaseFailed(false, reason);
        buyingInapps = false;
    }

    /// <summary>Unless forced, shows only while a purchase runs and no restore does.</summary>
    public void PopupPurchaseFailed(bool force, string? reason)
    {
        if (!force && (!buyingInapps || restoringInapps))
        {
            return;
        }

        string because = string.IsNullOrEmpty(reason) ? "" : string.Format(CultureInfo.InvariantCulture, "\n({0})", reason);
        QuestionPopup.InstanceOrNull?.ShowPopup(
            Upper(LocalizeString.GetLocalize("purchase_failed", "Purchase failed")),
            Upper(LocalizeString.GetLocalize("try_again_later", "Try again later") + because),
            Upper(LocalizeString.GetLocalize("ok", "Ok")));
    }

    /// <summary>Waits for the store's answer behind the waiting screen; nothing is sent to a store from here.</summary>
    public void BuyProduct(ProductName product)
    {
        if (product == ProductName.none || !PurchasingInitialized)
        {
            PopupPurchaseFailed(true, "");
            return;
        }

        buyingInapps = true;
        WaitingScreen.InstanceOrNull?.Show(false);
    }

    public void BuyNoAds()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        BuyProduct(ProductName.noAds);
    }

    public void RestoreInapps() => RestoreInapps(true);

    public void RestoreInapps(bool showPopup)
    {
        if (!PurchasingInitialized)
        {
            PopupRestoreInapps(false);
            return;
        }

        if (restoringInapps)
        {
            return;
        }

        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        WaitingScreen.InstanceOrNull?.Show(false);
        restoringInapps = true;
        restoringInappsPopup = showPopup;
    }

    /// <summary>Ends a running restore. It shows no popup, whatever the outcome.</summary>
    public void RestoreInappsListener(bool success)
    {
        if (!restoringInapps)
        {
            return;
        }

        restoringInapps = false;
        WaitingScreen.InstanceOrNull?.Hide();
        restoringInappsPopup = false;
    }

    public void PopupRestoreInapps(bool success)
    {
        (string title, string message) = success
            ? (LocalizeString.GetLocalize("congratulations", "Congratulations!"),
                LocalizeString.GetLocalize("restore_purchases_successful", "Restore purchase successful"))
            : (LocalizeString.GetLocalize("sorry", "Sorry"),
                LocalizeString.GetLocalize("restore_purchases_failed", "Restore purchase failed"));
        QuestionPopup.InstanceOrNull?.ShowPopup(
            Upper(title), Upper(message), Upper(LocalizeString.GetLocalize("ok", "Ok")));
    }

    /// <summary>The flag stored when the product was granted. The none product is never bought.</summary>
    public bool IsProductBought(ProductName product) =>
        product != ProductName.none && Preferences.GetInt(product.ToString(), 0) == 1;

    public bool IsAnyProductBought(ProductName[] products) => Array.Exists(products, IsProductBought);

    public bool IsAllProductBought(ProductName[] products) => Array.TrueForAll(products, IsProductBought);

    public bool IsProductPending(ProductName product) => false;

    public string GetProductTitle(ProductName product) => "";

    public string GetProductDescription(ProductName product) => "";

    /// <summary>No store prices are known, so every product shows the same buy text.</summary>
    public string GetProductPrice(ProductName product) => LocalizeString.GetLocalize("buy", "BUY");

    public double GetProductPriceValue(ProductName product) => 0;

    /// <summary>A store stand-in for development: C fails the purchase, V succeeds, and after 5 s it fails.</summary>
    public IEnumerator<Wait> EditorBuyCor(ProductName product) => EditorAnswer(
        () => PurchaseFailed(product.ToString(), ""), () => PurchaseSuccessful(product.ToString()));

    /// <summary>A restore stand-in for development: C fails it, V succeeds, and after 5 s it fails.</summary>
    public IEnumerator<Wait> EditorRestoreInapps() =>
        EditorAnswer(() => RestoreInappsListener(false), () => RestoreInappsListener(true));

    private static EnginePurchasingBinding CreateEnginePurchasingBindingInstance()
    {
        Scenes.SceneLoaded += OnSceneLoaded;
        Scenes.SceneUnloaded += OnSceneUnloaded;
        instance = new EnginePurchasingBinding();
        InitializePurchases();
        return instance;
    }

    private static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name.ToLowerInvariant().Contains("main", StringComparison.Ordinal) && !purchasesRequested)
        {
            InitializePurchases();
        }
    }

    private static void OnSceneUnloaded(Scene scene)
    {
    }

    /// <summary>The product whose name is the id, matched exactly.</summary>
    private static ProductName? Find(string? productID)
    {
        foreach (ProductName product in Enum.GetValues<ProductName>().Order())
        {
            if (product.ToString() == productID)
            {
                return product;
            }
        }

        return null;
    }

    /// <summary>Answers once a frame with the key pressed; the time limit is tested first, in real time.</summary>
    private static IEnumerator<Wait> EditorAnswer(Action fail, Action succeed)
    {
        float start = Clock.RealTime;
        while (true)
        {
            if (Clock.RealTime - start >= EditorAnswerSeconds || Keys.WentDown(Key.C))
            {
                fail();
                yield break;
            }

            if (Keys.WentDown(Key.V))
            {
                succeed();
                yield break;
            }

            yield return Wait.Frame;
        }
    }

    private static string Upper(string text) => text.ToUpper(CultureInfo.CurrentCulture);

    private void SetInitialized(bool initialized)
    {
        PurchasingInitialized = initialized;
        PurchasingInitializedEvent?.Invoke(initialized);
    }
}
