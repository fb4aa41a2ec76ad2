namespace Tarvel.InAppPurchases.Configuration;

/// <summary>Subscriptions that replace one another.</summary>
public sealed class SubscriptionGroupDefinition
{
    public List<string> productIds = [];
}
