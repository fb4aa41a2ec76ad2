/*
 * Holds one purchase, adding the store's JSON, signature and order id to the general record. It is
 * built either from ids or from a plug-in object, whose values are copied in the constructor so
 * that the object can be released afterwards. Update later merges a fresh record into an existing
 * one.
 */
namespace Tarvel.InAppPurchases.Android;

/// <summary>A purchase that is filled from the billing plug-in's record.</summary>
public abstract class AndroidPurchase : Purchase, IAndroidPurchase
{
    protected AndroidPurchase(IInAppPurchasesService service, string? productId)
        : base(service, productId)
    {
    }

    protected AndroidPurchase(IInAppPurchasesService service, string? productId, string? dataString)
        : base(service, productId, dataString)
    {
    }

    protected AndroidPurchase(IInAppPurchasesService service, (string? ProductId, string? PurchaseToken) ids)
        : base(service, ids)
    {
    }

    protected AndroidPurchase(IInAppPurchasesService service, PluginObject javaPurchase)
    {
        State = ResolvePurchaseState(javaPurchase.Get<int>("state"));
        Token = javaPurchase.Get<string?>("purchaseToken");
        Restored = javaPurchase.Get<bool>("restored");
        OriginalJson = javaPurchase.Get<string?>("originalJson");
        Signature = javaPurchase.Get<string?>("signature");
        OrderId = javaPurchase.Get<string?>("orderId");
        if (service is IPlatformInAppPurchasesService platform)
        {
            // The plug-in gives the store's id, which is translated before the lookup. Product
            // stays null when nothing matches, and the proxy then ignores the purchase.
            Product = platform.GetProduct(platform.GetProductId(javaPurchase.Get<string?>("productId")));
        }
    }

    public string? OriginalJson { get; set; }

    public string? Signature { get; set; }

    public string? OrderId { get; set; }

    public override void Update(Purchase other)
    {
        base.Update(other);
        if (other is AndroidPurchase android)
        {
            // The newer value wins and the old one stays where the newer is missing: a record with
            // a signature keeps it when updated from one without.
            OriginalJson = android.OriginalJson.Or(OriginalJson);
            Signature = android.Signature.Or(Signature);
            OrderId = android.OrderId.Or(OrderId);
        }
    }

    public override string Dump() => $"{base.Dump()}\nSignature={Signature}\nOrderId={OrderId}";

    /// <summary>Called during construction, so it must not depend on the record.</summary>
    protected abstract PurchaseState ResolvePurchaseState(int javaState);
}
