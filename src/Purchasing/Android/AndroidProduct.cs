namespace Tarvel.InAppPurchases.Android;

/// <summary>A product that is filled from the billing plug-in's details.</summary>
public class AndroidProduct : Product
{
    public AndroidProduct(string? productId, string? storeProductId, ProductType type = ProductType.Consumable)
        : base(productId, storeProductId, type)
    {
    }

    public AndroidProduct(PluginObject javaProduct) => Update(javaProduct);

    public AndroidProduct(PluginObject javaProduct, ProductType type)
        : this(javaProduct) => Type = type;

    /// <summary>Fills only what is missing, so a later query does not change a price.</summary>
    public void Update(PluginObject details)
    {
        Price = Price.Or(details.Get<string?>("price"));
        PriceAmount = PriceAmount > 0 ? PriceAmount : details.Get<double>("priceAmount");
        CurrencyCode = CurrencyCode.Or(details.Get<string?>("currencyCode"));
        OriginalJson = OriginalJson.Or(details.Get<string?>("originalJson"));
        Type = Type != ProductType.None ? Type : ResolveProductType(details.Get<string?>("type"));
        Initialized = true;
        TrimPrice();
    }
}
