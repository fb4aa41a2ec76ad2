/*
 * Keeps the product side of the service: the cache of configured products and whether the store
 * has confirmed them. InitializeProducts fills the cache from the configuration, loads saved
 * subscriptions and then starts the store query. The query's outcome comes back through
 * OnQueryInventorySucceeded or OnQueryInventoryFailed, which set ProductsInitialized. That flag
 * decides whether a later call repeats the success event or starts over.
 */
using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases;

public abstract partial class InAppPurchasesService<TPurchase, TFailedPurchase, TProduct>
{
    public event Action? WillInitializeProducts;

    public event Action? ProductsInitializationSucceeded;

    public event Action? ProductsInitializationFailed;

    public bool ProductsInitialized { get; private set; }

    public Dictionary<string, IProduct> ProductCache { get; } = [];

    public IReadOnlyDictionary<string, IProduct> Products => ProductCache;

    public IProduct? GetProduct(string? productId) => productId is null ? null : Products.GetValueOrDefault(productId);

    /// <summary>
    /// Searches the cache in turn and returns null if no product has that store id.
    /// </summary>
    public string? GetProductId(string? storeProductId) =>
        ProductCache.Values.FirstOrDefault(product => product.StoreId == storeProductId)?.Id;

    public void InitializeProducts()
    {
        Report(WillInitializeProducts);
        // Products that are already loaded are not queried again, but the caller still gets its
        // success event.
        if (ProductCache.Count > 0 && ProductsInitialized)
        {
            ProductsInitializationSucceeded?.Invoke();
            return;
        }

        // Products come first because a purchase record looks its product up in this cache when it
        // is made.
        ConfigNode.products.ForEach(AddProduct);
        ConfigNode.subscriptionGroups.ForEach(AddSubscriptionGroup);
        LoadSubscriptions();
        if (!ProductsInitialized)
        {
            QueryInventory();
        }
    }

    public void OnQueryInventorySucceeded()
    {
        Report();
        // A query that succeeds without details for any product counts as a failure, since nothing
        // could be sold.
        if (!ProductCache.Values.Any(product => product.Initialized))
        {
            Log.InfoFormat("{0}::OnQueryInventorySucceeded Successfully returned 0 details.", Name);
            ProductsInitialized = false;
            ProductsInitializationFailed?.Invoke();
        }
        else if (!ProductsInitialized)
        {
            // Set before the event, so a handler that calls InitializeProducts again takes the
            // short path. A further success while the flag is true raises nothing.
            ProductsInitialized = true;
            ProductsInitializationSucceeded?.Invoke();
            if (ShouldAutomaticallyRestorePurchases)
            {
                RestorePurchases();
            }
        }
    }

    public void OnQueryInventoryFailed()
    {
        Report();
        // With the flag cleared, the next InitializeProducts builds the products afresh and
        // queries again.
        ProductsInitialized = false;
    }

    public void OnProductsInitializationSucceeded() => Report(ProductsInitializationSucceeded);

    public void OnProductsInitializationFailed() => Report(ProductsInitializationFailed);

    /// <summary>A store layer asks the store for the products' details.</summary>
    protected virtual void QueryInventory() => Report();

    private void AddProduct(ProductDefinition definition)
    {
        // A missing type is only reported; the product is still added below.
        if (definition.productType == ProductType.None)
        {
            Log.InfoFormat(
                "{0}::InitializeProducts Product with ProductId: {1} was configured without its type "
                    + "(ProductType = None). Check your config if it was not intended.",
                Name,
                definition.productId);
        }

        // A definition without an id is skipped, and of two with the same id the later one wins.
        if (definition.productId is { } id)
        {
            ProductCache[id] = CreateProduct(id, definition.storeProductId, definition.productType);
        }
    }
}
