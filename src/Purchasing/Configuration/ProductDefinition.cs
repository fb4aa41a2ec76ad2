namespace Tarvel.InAppPurchases.Configuration;

/// <summary>A product as the configuration lists it.</summary>
public sealed class ProductDefinition
{
    /// <summary>The id that the game uses.</summary>
    public string? productId;
    public string? storeProductId;
    public ProductType productType = ProductType.Consumable;
}
