using Tarvel.Config;
using Tarvel.Serialization.Json;

namespace Tarvel.InAppPurchases.Configuration;

/// <summary>The product catalogue, and the settings that are the same for every store.</summary>
public abstract class InAppPurchasesConfigNode : ConfigNode, IPlsdkConfigurationImportingConfigNode
{
    public const string AssetMenuRoot = "Core/In-App Purchases/";

    /// <summary>The ids, separated by commas, that an import takes as consumables.</summary>
    [DontSerializeToJson, DontSerializeToConfig]
    public string? plistImportSupportingData;
    public List<ProductDefinition> products = [];
    public List<SubscriptionGroupDefinition> subscriptionGroups = [];
    public bool enableLocalSubscriptionStorage = true;
    public bool shouldFinalizePurchasesAutomatically = true;

    /// <summary>In the older settings each product id is a key whose value is the store's id.</summary>
    public virtual bool ImportConfigurationFromPlsdk(IPlsdkConfigurationImporter importer)
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        List<SubscriptionGroupDefinition> groups =
        [
            .. ListOf("Subscriptions").Concat(ListOf("SubscriptionGroups"))
                .Select(group => new SubscriptionGroupDefinition { productIds = [.. group.Split(',')] }),
        ];

        // The last list that names a product decides its type.
        OrderedDictionary<string, ProductDefinition> found = [];
        Import(plistImportSupportingData?.Split(',', Tidy) ?? [], ProductType.Consumable);
        Import(ListOf("NonconsumableIaps"), ProductType.NonConsumable);
        Import(ListOf("SubscriptionIaps"), ProductType.Subscription);
        Import(groups.SelectMany(group => group.productIds), ProductType.Subscription);

        products = found.Count > 0 ? [.. found.Values] : products;
        subscriptionGroups = groups.Count > 0 ? groups : subscriptionGroups;
        ImportOffSwitch(importer, "PM_DISABLE_SUBS_LOCAL_STORAGE", ref enableLocalSubscriptionStorage);
        return true;

        string[] ListOf(string key) => PlistContainsKey(importer, key) ? GetPlistValue(importer, key).Split(';') : [];

        void Import(IEnumerable<string> ids, ProductType type)
        {
            foreach (string id in ids.Where(id => PlistContainsKey(importer, id)))
            {
                found[id] = new() { productId = id, storeProductId = GetPlistValue(importer, id), productType = type };
            }
        }
    }

    protected abstract bool PlistContainsKey(IPlsdkConfigurationImporter importer, string key);

    protected abstract string GetPlistValue(IPlsdkConfigurationImporter importer, string key);

    /// <summary>Follows an older setting, if there is one, whose "true" switches the feature off.</summary>
    protected void ImportOffSwitch(IPlsdkConfigurationImporter importer, string key, ref bool feature)
    {
        if (PlistContainsKey(importer, key))
        {
            feature = !GetPlistValue(importer, key).Equals("true", StringComparison.OrdinalIgnoreCase);
        }
    }
}
