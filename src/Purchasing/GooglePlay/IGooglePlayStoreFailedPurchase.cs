namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <summary>A failed purchase with the store's own account of why.</summary>
public interface IGooglePlayStoreFailedPurchase : IPurchase
{
    int BillingResponseCode { get; }

    string? BillingResponse { get; }

    string? DebugMessage { get; }
}
