namespace Tarvel.InAppPurchases;

/// <summary>A purchase that the store has yet to decide on.</summary>
public class PendingPurchase : Purchase
{
    public PendingPurchase(IInAppPurchasesService service, string? productId)
        : base(service, productId) => State = PurchaseState.Pending;
}
