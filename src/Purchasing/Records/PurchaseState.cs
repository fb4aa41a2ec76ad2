/*
 * Tells how a purchase stands; Unspecified is the value of an unset record.
 */
namespace Tarvel.InAppPurchases;

public enum PurchaseState
{
    Unspecified,
    Succeeded,
    Failed,
    Pending,
}
