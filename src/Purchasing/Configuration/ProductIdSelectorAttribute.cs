namespace Tarvel.InAppPurchases.Configuration;

/// <summary>Makes an editing tool offer the ids of the products of one type.</summary>
public sealed class ProductIdSelectorAttribute : SelectorAttribute
{
    public ProductType Type { get; set; }
}
