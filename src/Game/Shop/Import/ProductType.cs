namespace InAppPurchases.Import;

/// <summary>The catalogue file's kinds of product, numbered differently from the purchase service's.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
