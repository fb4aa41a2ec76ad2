/*
 * Adds an original purchase token and a receipt to a purchase.
 */
namespace Tarvel.InAppPurchases.Apple;

public interface IApplePurchase : IPurchase
{
    string? OriginalPurchaseToken { get; }

    string? Receipt { get; }
}
