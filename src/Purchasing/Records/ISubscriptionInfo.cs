namespace Tarvel.InAppPurchases;

/// <summary>How long a subscription runs.</summary>
public interface ISubscriptionInfo
{
    /// <summary>It came from the store rather than from local storage.</summary>
    bool Live { get; }

    bool Active { get; }

    DateTime ExpiryDate { get; }

    SubscriptionState State { get; }
}
