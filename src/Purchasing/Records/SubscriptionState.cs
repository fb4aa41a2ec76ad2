/*
 * Lists subscription states, of which SubscriptionInfo counts only Active and FreeTrial as active.
 */
namespace Tarvel.InAppPurchases;

public enum SubscriptionState
{
    Inactive,
    Active,
    FreeTrial,
    OnHold,
    GracePeriod,
}
