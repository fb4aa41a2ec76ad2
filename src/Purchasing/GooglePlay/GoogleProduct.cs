namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <summary>A product of the Play store.</summary>
public sealed class GoogleProduct : AndroidProduct
{
    public const string ProductTypeIap = "IAP";
    public const string ProductTypeSubscription = "SUBSCRIPTION";

    public GoogleProduct(string? productId, string? storeProductId, ProductType type = ProductType.Consumable)
        : base(productId, storeProductId, type)
    {
    }

    public GoogleProduct(PluginObject javaProduct)
        : base(javaProduct)
    {
    }

    public GoogleProduct(PluginObject javaProduct, ProductType type)
        : base(javaProduct, type)
    {
    }

    /// <summary>The store does not know which one-time products last; only the configuration does.</summary>
    public override ProductType ResolveProductType(string? text) => text?.ToUpperInvariant() switch
    {
        ProductTypeIap => ProductType.Consumable,
        ProductTypeSubscription => ProductType.Subscription,
        _ => ProductType.None,
    };
}
