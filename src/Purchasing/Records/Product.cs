using System.Text.RegularExpressions;

namespace Tarvel.InAppPurchases;

/// <summary>The product record that store layers derive from and fill.</summary>
public partial class Product : IProduct
{
    public Product()
    {
    }

    public Product(string? productId, string? storeProductId, ProductType type = ProductType.Consumable) =>
        (Id, StoreId, Type) = (productId, storeProductId, type);

    public string? Id { get; set; }

    public string? StoreId { get; set; }

    public bool Initialized { get; set; }

    public string? Price { get; set; }

    public string? TrimmedPrice { get; set; }

    public double PriceAmount { get; set; }

    public string? CurrencyCode { get; set; }

    public ProductType Type { get; set; }

    public string? OriginalJson { get; set; }

    [GeneratedRegex(@"\d[\d \u00A0,.]*\d")]
    private static partial Regex Amount { get; }

    /// <summary>Reads the store's name for a kind of product.</summary>
    public virtual ProductType ResolveProductType(string? text) => ProductType.None;

    /// <summary>A price with fewer than two digits leaves <see cref="TrimmedPrice"/> as it was.</summary>
    public void TrimPrice() => TrimmedPrice = Amount.Match(Price ?? "").Value.Or(TrimmedPrice);

    public void Update(ProductType type) => Type = type;

    /// <summary>Takes over whatever the other record knows.</summary>
    public void Update(IProduct other)
    {
        Id = other.Id.Or(Id);
        StoreId = other.StoreId.Or(StoreId);
        Price = other.Price.Or(Price);
        CurrencyCode = other.CurrencyCode.Or(CurrencyCode);
        OriginalJson = other.OriginalJson.Or(OriginalJson);
        Initialized = other.Initialized;
        PriceAmount = other.PriceAmount > 0 ? other.PriceAmount : PriceAmount;
        Type = other.Type != ProductType.None ? other.Type : Type;
        TrimPrice();
    }

    public string Dump() => $"{GetType().Name} dump:\n Id={Id}\n StoreId={StoreId}\n Type={Type}\n Price={Price}\n"
        + $" PriceAmount={PriceAmount}\n CurrencyCode={CurrencyCode}";
}
