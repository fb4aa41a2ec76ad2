using Tarvel.Initialization;

namespace Tarvel.InAppPurchases;

/// <summary>Buys, finalises and restores the products of a store. Every outcome is reported through an event.</summary>
[ServiceIdentifyingType]
public interface IInAppPurchasesService : IAsyncCoreService
{
    event Action? WillInitializeProducts;

    event Action? ProductsInitializationSucceeded;

    event Action? ProductsInitializationFailed;

    /// <summary>Raised when a restore is asked for, and again when the store begins it.</summary>
    event Action? WillRestorePurchases;

    event Action? RestorePurchasesSucceeded;

    event Action? RestorePurchasesFailed;

    /// <summary>Carries the product id.</summary>
    event Action<string?>? WillPurchase;

    /// <summary>A purchase succeeded, failed or is pending. With automatic finalisation, success comes after it.</summary>
    event Action<IPurchase>? PurchaseUpdated;

    /// <summary>Carries the purchase token.</summary>
    event Action<string?>? WillFinalizePurchase;

    event Action<IPurchase>? PurchaseFinalizationSucceeded;

    /// <summary>Carries the token if the request was refused here, and the product id if the store refused it.</summary>
    event Action<string?>? PurchaseFinalizationFailed;

    event Action<IPurchase>? SubscriptionStarted;

    /// <summary>Carries the product id.</summary>
    event Action<string?>? SubscriptionEnded;

    event Action<IPurchase>? SubscriptionRenewed;

    bool ProductsInitialized { get; }

    /// <summary>By product id.</summary>
    IReadOnlyDictionary<string, IProduct> Products { get; }

    /// <summary>By purchase token.</summary>
    IReadOnlyDictionary<string, IPurchase> Purchases { get; }

    bool TestMode { get; }

    void InitializeProducts();

    void RestorePurchases();

    void RestorePurchases(bool shouldConsume);

    void Purchase(string? productId);

    void Finalize(string? purchaseToken);

    /// <summary>Consumes a consumable, and acknowledges anything else.</summary>
    void Finalize(IPurchase? purchase);

    IProduct? GetProduct(string? productId);

    IPurchase? GetPurchase(string? purchaseToken);
}
