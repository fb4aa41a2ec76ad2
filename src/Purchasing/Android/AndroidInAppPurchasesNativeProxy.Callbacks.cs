/*
 * Carries the billing plug-in's results to the service. Apart from the two initialisation
 * callbacks, which only log, the callbacks go through Handle, which supplies a live service. A
 * finished query arrives as a bare signal, upon which the list itself is fetched through ReadList.
 * Purchases from updates, restores and consumptions meet in the service's PurchaseCache, keyed by
 * token, and the service is notified after the cache has been brought up to date.
 */
using Tarvel.Utility;

namespace Tarvel.InAppPurchases.Android;

// The plug-in calls the public methods here from any thread; each is handled on the main thread, in order of arrival.
public partial class AndroidInAppPurchasesNativeProxy
{
    /// <summary>The class name that log lines begin with.</summary>
    protected string Name => GetType().Name;

    public void InitializeSucceeded() =>
        ThreadUtility.ExecuteOnMainThread(() => Log.InfoFormat("{0}::OnInitializeSucceeded", Name));

    public void InitializeFailed(string? error) =>
        ThreadUtility.ExecuteOnMainThread(() => Log.ErrorFormat("{0}::OnInitializeFailed Error: {1}", Name, error));

    public void QueryInventorySucceeded() => Handle(OnQueryInventorySucceeded);

    public void QueryInventoryFailed(string? error) => Handle(service =>
    {
        Log.ErrorFormat("{0}::OnQueryInventoryFailed Error: {1}", Name, error);
        service.OnQueryInventoryFailed();
    });

    public void QueryPurchasesStarted() => Handle(service =>
    {
        Log.InfoFormat("{0}::OnQueryPurchasesStarted", Name);
        service.OnRestorePurchasesStarted();
    });

    public void QueryPurchasesSucceeded() => Handle(OnQueryPurchasesSucceeded);

    public void QueryPurchasesFailed(string? error) => Handle(service =>
    {
        Log.ErrorFormat("{0}::OnQueryPurchasesFailed Error: {1}", Name, error);
        service.OnRestorePurchasesFailed();
    });

    /// <summary>
    /// The handler may run after this method has returned, so the handler itself releases the
    /// plug-in's object. Whatever is to outlive the handler must be copied out of the object first.
    /// </summary>
    public void PurchaseUpdated(PluginObject javaPurchase) => Handle(service =>
    {
        using (javaPurchase)
        {
            OnPurchaseUpdated(service, javaPurchase);
        }
    });

    public void ConsumeSucceeded(string? productId, string? purchaseToken) => Handle(service =>
    {
        Log.InfoFormat("{0}::OnConsumeSucceeded", Name);
        MarkFinalized(service, productId, purchaseToken);
    });

    public void ConsumeFailed(string? productId, string? error) => Handle(service =>
    {
        Log.ErrorFormat("{0}::OnConsumeFailed ProductId: {1} Error: {2}", Name, productId, error);
        // The plug-in reports the store's id, which is translated into the service's own before
        // the failure is passed on.
        service.OnPurchaseFinalizationFailed(service.GetProductId(productId));
    });

    protected static void MarkFinalized(IAndroidInAppPurchasesService service, string? storeId, string? token)
    {
        // A token that is not in the cache still gets a record, built from the two ids alone, so
        // that the service has a purchase to report as finalised.
        if (service.GetPurchase(token) is not Purchase record)
        {
            record = service.CreatePurchase((service.GetProductId(storeId), token));
            Cache(service, record);
        }

        record.Finalized = true;
        service.OnPurchaseFinalizationSucceeded(record);
    }

    /// <summary>Runs the handler on the main thread, unless the service is gone or shut down by then.</summary>
    protected void Handle(Action<IAndroidInAppPurchasesService> handler) => ThreadUtility.ExecuteOnMainThread(() =>
    {
        // Checked when the action runs, not when it is queued, because Deinitialize may have
        // cleared the plug-in object in between.
        if (ServiceJavaObject is not null && AndroidService is { } alive)
        {
            handler(alive);
        }
    });

    protected virtual void OnPurchaseUpdated(IAndroidInAppPurchasesService service, PluginObject javaPurchase)
    {
        AndroidPurchase purchase = service.CreateAndroidPurchase(javaPurchase);
        // A purchase whose product the service does not know is dropped: it is neither cached nor
        // reported.
        if (purchase.Product is not { } product)
        {
            return;
        }

        Log.InfoFormat("{0}::OnPurchaseUpdated State: {1}", Name, purchase.State);
        // Cached before the service is notified, so a lookup by token during the notification
        // finds this record. It replaces an earlier record with the same token, whereas Restore
        // updates that one in place.
        Cache(service, purchase);
        Log.InfoFormat(
            "ProductId: {0} PurchaseToken: {1} Restored: {2}", product.Id, Secrets.Mask(purchase.Token), purchase.Restored);
        service.OnPurchaseUpdated(purchase);
        if (product.Type == ProductType.Subscription)
        {
            service.OnSubscriptionStarted(purchase);
        }
    }

    private static void Cache(IAndroidInAppPurchasesService service, Purchase purchase)
    {
        // The token is the cache's key, so a purchase without one is left out. The callers still
        // report it to the service.
        if (!string.IsNullOrEmpty(purchase.Token))
        {
            service.PurchaseCache[purchase.Token] = purchase;
        }
    }

    private static void Restore(IAndroidInAppPurchasesService service, AndroidPurchase purchase)
    {
        if (purchase.Product is not { } product)
        {
            return;
        }

        if (service.GetPurchase(purchase.Token) is Purchase cached)
        {
            // Updating in place keeps the cached object, so code that already holds it sees the
            // restored data.
            cached.Update(purchase);
        }
        else
        {
            Cache(service, purchase);
        }

        Log.InfoFormat(
            "ProductId: {0,-30} PurchaseToken: {1} Restored: {2}",
            product.Id,
            Secrets.Mask(purchase.Token),
            purchase.Restored);
        service.OnPurchaseUpdated(purchase);
        // A restored subscription was started earlier, so it is only reported as updated. One that
        // the query finds without the restored mark counts as newly started.
        if (product.Type == ProductType.Subscription && !purchase.Restored)
        {
            service.OnSubscriptionStarted(purchase);
        }
    }

    private void OnQueryInventorySucceeded(IAndroidInAppPurchasesService service)
    {
        Log.InfoFormat("{0}::OnQueryInventorySucceeded", Name);
        ReadList("getInventory", "{0}::OnQueryInventorySucceeded received {1} entries", details =>
        {
            // The details name the product by the store's id. Entries that lead to no known
            // Android product are skipped.
            string? productId = service.GetProductId(details.Get<string?>("productId"));
            (service.GetProduct(productId) as AndroidProduct)?.Update(details);
        });
        // Sent after the whole list has been read, so that listeners find the prices already
        // filled in.
        service.OnQueryInventorySucceeded();
    }

    private void OnQueryPurchasesSucceeded(IAndroidInAppPurchasesService service)
    {
        Log.InfoFormat("{0}::OnQueryPurchasesSucceeded", Name);
        ReadList(
            "getPurchases",
            "{0}::OnQueryPurchasesSucceeded Retrieved {1} purchases",
            javaPurchase => Restore(service, service.CreateAndroidPurchase(javaPurchase)));
        // Comes last, so that each purchase in the list has been handled before the restore is
        // reported as complete.
        service.OnRestorePurchasesSucceeded();
    }
}
