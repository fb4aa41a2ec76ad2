/*
 * Adds StoreKit's error code and a description to a failed purchase.
 */
namespace Tarvel.InAppPurchases.Apple;

public interface IAppleAppStoreFailedPurchase : IPurchase
{
    int StoreKitErrorCode { get; }

    string? Description { get; }
}
