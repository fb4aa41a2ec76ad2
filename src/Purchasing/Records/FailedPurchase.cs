/*
 * Builds a purchase record that is failed from the start and carries its reason.
 */
namespace Tarvel.InAppPurchases;

/// <summary>A purchase that did not go through.</summary>
public class FailedPurchase : Purchase
{
    public FailedPurchase(IInAppPurchasesService service, string? productId, PurchaseFailureReason reason)
        : base(service, productId)
    {
        // Must follow the base constructor, which sets Succeeded.
        State = PurchaseState.Failed;
        FailureReason = reason;
        // An owned product counts as restored although this attempt failed.
        Restored = reason == PurchaseFailureReason.AlreadyOwned;
    }
}
