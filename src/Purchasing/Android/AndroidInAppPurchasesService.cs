/*
 * Turns the general purchase operations into calls to the billing plug-in, while subclasses supply
 * the proxy, the settings and the purchase type. Restoring, buying, consuming all and querying the
 * inventory run the base step first and then ask the proxy. Answers come back later through the
 * proxy's callbacks. The product, subscription and purchase caches decide which store ids and
 * tokens are sent.
 */
using Tarvel.InAppPurchases.Android.Configuration;
using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases.Android;

/// <summary>The purchase service over an Android billing plug-in.</summary>
public abstract class AndroidInAppPurchasesService<TPurchase, TFailedPurchase, TProduct>
    : InAppPurchasesService<TPurchase, TFailedPurchase, TProduct>, IAndroidInAppPurchasesService
    where TPurchase : AndroidPurchase
    where TFailedPurchase : FailedPurchase
    where TProduct : AndroidProduct
{
    public abstract AndroidInAppPurchasesConfigNode AndroidConfigNode { get; }

    public override InAppPurchasesConfigNode ConfigNode => AndroidConfigNode;

    protected abstract AndroidInAppPurchasesNativeProxy NativeProxy { get; }

    protected override bool ShouldAutomaticallyRestorePurchases => AndroidConfigNode.enableAutomaticPurchaseRestoration;

    public abstract AndroidPurchase CreateAndroidPurchase(PluginObject javaPurchase);

    public override void RestorePurchases(bool shouldConsume)
    {
        base.RestorePurchases(shouldConsume);
        NativeProxy.QueryPurchases();
    }

    public override void Purchase(string? productId)
    {
        base.Purchase(productId);
        // An unknown product has no store id to send, so the purchase fails at once without
        // reaching the plug-in.
        if (GetProduct(productId) is not { } product)
        {
            Log.ErrorFormat("{0}::Purchase Product not initialized: {1}", Name, productId);
            InvokePurchaseUpdated(CreateFailedPurchase(productId, PurchaseFailureReason.ProductNotConfigured));
        }
        else if (SubscriptionReplacedBy(productId!) is { } replaced)
        {
            // The running subscription's id and token tell the plug-in what the new one replaces.
            // If the group cached for B lists A, and A is active, buying B sends B's store id,
            // then A's store id and A's token.
            NativeProxy.Purchase(product.StoreId, replaced.Product!.StoreId, replaced.Token);
        }
        else
        {
            NativeProxy.Purchase(product.StoreId);
        }
    }

    public override void Finalize(IPurchase? purchase)
    {
        // The code below relies on this check for a purchase that is not null and has a product.
        if (!PreflightFinalization(purchase))
        {
            return;
        }

        if (purchase.Product!.Type == ProductType.Consumable)
        {
            // The purchase is not finalised yet: the proxy marks it when ConsumeSucceeded arrives.
            NativeProxy.Consume(purchase.Product.StoreId, purchase.Token);
        }
        else
        {
            FinalizeLasting(purchase);
        }
    }

    public override void ConsumeAll()
    {
        base.ConsumeAll();
        // Loops over a copy, so that a change to the cache in the meantime cannot break the
        // enumeration.
        foreach (IPurchase purchase in PurchaseCache.Values.ToArray())
        {
            // Non-consumables are consumed here too, unlike in Finalize. The pattern also skips a
            // purchase that has no product.
            if (purchase is { Product.Type: not ProductType.Subscription, Finalized: false })
            {
                NativeProxy.Consume(purchase.Product.StoreId, purchase.Token);
            }
        }
    }

    protected override void QueryInventory()
    {
        base.QueryInventory();
        // The plug-in takes two lists, one-time products first and subscriptions second, so
        // consumables and non-consumables share the first.
        NativeProxy.QueryInventory(
            StoreIdsOf(ProductType.Consumable, ProductType.NonConsumable), StoreIdsOf(ProductType.Subscription));
    }

    /// <summary>Finalises a purchase that is not consumed. Unless a store needs to hear of it, that takes a frame.</summary>
    protected virtual void FinalizeLasting(IPurchase purchase) =>
        Core.ActorHost?.StartCoroutine(PerformDummyFinalization(purchase));

    private IEnumerator<Wait> PerformDummyFinalization(IPurchase purchase)
    {
        // The wait lets Finalize return before success is reported, so callers see a deferred
        // answer here as they do with a consumption.
        yield return Wait.Frame;
        (purchase as Purchase)?.Finalized = true;
        OnPurchaseFinalizationSucceeded(purchase);
    }

    /// <summary>
    /// Reads the products known at the time of the call and returns the store's ids, not the
    /// game's. With no product of the given types the list is empty.
    /// </summary>
    private List<string?> StoreIdsOf(params ProductType[] types) =>
        [.. ProductCache.Values.Where(product => types.Contains(product.Type)).Select(product => product.StoreId)];

    /// <summary>The newest running purchase of the first product in the group that has one.</summary>
    private IPurchase? SubscriptionReplacedBy(string productId) => SubscriptionCache.GetValueOrDefault(productId)?
        .Select(member => PurchaseCache.Values
            .Where(purchase => purchase is { Product.Type: ProductType.Subscription, SubscriptionInfo.Active: true }
                && purchase.Product.Id == member)
            .MaxBy(purchase => purchase.Date))
        .FirstOrDefault(purchase => purchase is not null);
}
