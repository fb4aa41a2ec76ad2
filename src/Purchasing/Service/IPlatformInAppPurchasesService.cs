using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases;

/// <summary>The service as a store layer sees it: its caches, and the reports that turn into its events.</summary>
public interface IPlatformInAppPurchasesService : IInAppPurchasesService
{
    InAppPurchasesConfigNode ConfigNode { get; }

    Dictionary<string, IProduct> ProductCache { get; }

    Dictionary<string, IPurchase> PurchaseCache { get; }

    /// <summary>For each product in a subscription group, the ids of the whole group.</summary>
    Dictionary<string, List<string>> SubscriptionCache { get; }

    /// <summary>Consumes every unfinalised purchase that is not a subscription.</summary>
    void ConsumeAll();

    void SaveSubscriptions();

    string? GetProductId(string? storeProductId);

    IProduct CreateProduct(string? productId, string? storeProductId, ProductType productType);

    Purchase CreatePurchase(string? productId);

    Purchase CreatePurchase((string? ProductId, string? PurchaseToken) ids);

    void OnWillInitialize();

    void OnInitializationSucceeded();

    void OnInitializationFailed();

    void OnWillDeinitialize();

    void OnDeinitialized();

    void OnProductsInitializationSucceeded();

    void OnProductsInitializationFailed();

    void OnQueryInventorySucceeded();

    void OnQueryInventoryFailed();

    void OnRestorePurchasesStarted();

    void OnRestorePurchasesSucceeded();

    void OnRestorePurchasesFailed();

    void OnPurchaseUpdated(IPurchase purchase);

    void OnPurchaseFinalizationSucceeded(IPurchase purchase);

    void OnPurchaseFinalizationFailed(string? productId);

    void OnSubscriptionStarted(IPurchase purchase);

    void OnSubscriptionEnded(string? productId);

    void OnSubscriptionRenewed(IPurchase purchase);
}
