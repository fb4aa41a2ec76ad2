/*
 * Describes one product and its ids in the stores, which are kept as a list of immutable pairs
 * that SetStoreID replaces and GetStoreID searches.
 */
using System.Text.Json.Serialization;

namespace InAppPurchases.Import;

/// <summary>A product of the catalogue file.</summary>
public sealed class ProductCatalogItem
{
    public string? id;
    public ProductType type;
    public List<StoreID> storeIDs = [];
    public string? screenshotPath;
    public int applePriceTier;
    public string? pricingTemplateID;

    [JsonIgnore]
    public IReadOnlyList<StoreID> allStoreIDs => storeIDs;

    public string? GetStoreID(string? store) => storeIDs.Find(entry => entry.store == store)?.id;

    /// <summary>An empty id only removes the store's entry.</summary>
    public void SetStoreID(string? store, string? storeId)
    {
        // Removing first keeps a single entry for the store, however often its id is set.
        storeIDs.RemoveAll(entry => entry.store == store);
        if (!string.IsNullOrEmpty(storeId))
        {
            storeIDs.Add(new StoreID(store, storeId));
        }
    }

    /// <summary>
    /// ToList takes a snapshot, so the item's own list can be passed in although SetStoreID changes
    /// it.
    /// </summary>
    public void SetStoreIDs(IEnumerable<StoreID> ids) => ids.ToList().ForEach(entry => SetStoreID(entry.store, entry.id));

    public ProductCatalogItem Clone()
    {
        var copy = (ProductCatalogItem)MemberwiseClone();
        // MemberwiseClone copies only the reference to the list; without a new one, changing the
        // copy's ids would change this item's too.
        copy.storeIDs = [.. storeIDs];
        return copy;
    }
}
