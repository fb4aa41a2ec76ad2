/*
 * Tells kinds of product apart; None means unknown and does not replace a known type in
 * Product.Update.
 */
namespace Tarvel.InAppPurchases;

public enum ProductType
{
    None,
    Consumable,
    NonConsumable,
    Subscription,
}
