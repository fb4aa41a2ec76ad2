namespace ScrapPress.StandIns.Store;

/// <summary>A product's details, with the field names that the billing bridge reads.</summary>
public sealed record StoreProduct(string ProductId, double PriceAmount, string Type = "IAP")
{
    public string CurrencyCode => "USD";

    public string Price => FormattableString.Invariant($"${PriceAmount:0.00}");

    public string OriginalJson => $$"""{"productId":"{{ProductId}}","price":"{{Price}}"}""";
}
