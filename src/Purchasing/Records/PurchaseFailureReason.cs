/*
 * Names why a purchase or its finalisation failed, with explicit values that skip 5.
 */
namespace Tarvel.InAppPurchases;

public enum PurchaseFailureReason
{
    None = 0,
    PurchasingUnavailable = 1,
    ProductNotConfigured = 2,
    AlreadyOwned = 3,
    UserCancelled = 4,
    ConsumeFailed = 6,
}
