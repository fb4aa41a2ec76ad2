namespace Tarvel.InAppPurchases;

/// <summary>Something for sale.</summary>
public interface IProduct
{
    /// <summary>The id that the game uses.</summary>
    string? Id { get; }

    string? StoreId { get; }

    /// <summary>Whether the store has sent its details.</summary>
    bool Initialized { get; }

    /// <summary>As the store formats it, with the currency.</summary>
    string? Price { get; }

    /// <summary>The digits of <see cref="Price"/> alone.</summary>
    string? TrimmedPrice { get; }

    double PriceAmount { get; }

    string? CurrencyCode { get; }

    ProductType Type { get; }

    string? OriginalJson { get; }
}
