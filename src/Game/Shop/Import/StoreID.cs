namespace InAppPurchases.Import;

/// <summary>A product's id in one store, such as "GooglePlay" or "AppleAppStore".</summary>
public sealed record StoreID(string? store, string? id);
