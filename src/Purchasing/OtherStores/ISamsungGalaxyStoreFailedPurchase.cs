/*
 * Adds the Galaxy Store's error code and its accompanying texts to a failed purchase.
 */
namespace Tarvel.InAppPurchases.Android.SamsungGalaxyStore;

public interface ISamsungGalaxyStoreFailedPurchase : IPurchase
{
    int ErrorCode { get; }

    string? ErrorString { get; }

    string? ErrorDetailsString { get; }

    string? ExtraString { get; }
}
