namespace Tarvel.InAppPurchases;

/// <summary>The outcome of buying a product.</summary>
public interface IPurchase
{
    PurchaseState State { get; }

    IProduct? Product { get; }

    /// <summary>The store's proof of the purchase. Mask it before logging it.</summary>
    string? Token { get; }

    /// <summary>In UTC; the smallest value means no date.</summary>
    DateTime Date { get; }

    bool Restored { get; }

    string? BaseCost { get; }

    /// <summary>Made in a test environment.</summary>
    bool Sandboxed { get; }

    ISubscriptionInfo? SubscriptionInfo { get; }

    [Obsolete(Purchase.ConsumedIsObsolete)]
    bool Consumed { get; }

    /// <summary>Consumed or acknowledged.</summary>
    bool Finalized { get; }

    PurchaseFailureReason FailureReason { get; }
}
