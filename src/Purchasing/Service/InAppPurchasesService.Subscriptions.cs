/*
 * Saves running subscriptions to the preferences and restores them into PurchaseCache.
 * SaveSubscriptions writes one entry for each running subscription, then an index of the ids
 * written; LoadSubscriptions walks the known subscription products, restores those that the index
 * and an entry both confirm, and saves again. Both do nothing while local storage is switched off
 * in the config. ProductCache must be filled before loading, since products are the starting point
 * of the search.
 */
using System.Security.Cryptography;
using System.Text;
using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases;

// Running subscriptions are kept in the preferences, so that they are known at launch before the store has answered.
public abstract partial class InAppPurchasesService<TPurchase, TFailedPurchase, TProduct>
{
    public const string SubscriptionStorageTemplate = "PLSUB_{0}";

    /// <summary>The index: the hashes of the saved subscriptions' store ids, joined by bars.</summary>
    public const string SubscriptionStorageKey = "PLSUBS";

    public event Action<IPurchase>? SubscriptionStarted;

    public event Action<string?>? SubscriptionEnded;

    public event Action<IPurchase>? SubscriptionRenewed;

    /// <summary>
    /// Maps a product id to the ids of its whole subscription group, itself included.
    /// </summary>
    public Dictionary<string, List<string>> SubscriptionCache { get; } = [];

    /// <summary>
    /// Gives 40 upper-case hex digits; null is hashed as empty text. Stored keys and index entries
    /// depend on this exact form, so changing it, even the letter case, would orphan what is
    /// already saved.
    /// </summary>
    public static string Sha1Sum(string? data) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(data ?? "")));

    public void OnSubscriptionStarted(IPurchase purchase) => Report(SubscriptionStarted, purchase);

    public void OnSubscriptionEnded(string? productId) => Report<string?>(SubscriptionEnded, productId);

    public void OnSubscriptionRenewed(IPurchase purchase) => Report(SubscriptionRenewed, purchase);

    public void SaveSubscriptions()
    {
        if (!ConfigNode.enableLocalSubscriptionStorage)
        {
            return;
        }

        // The index is rebuilt from PurchaseCache alone. A subscription missing from the cache
        // drops out of it, though its own entry stays in the preferences.
        List<string> index = [];
        foreach (Purchase purchase in PurchaseCache.Values.OfType<Purchase>())
        {
            // Purchases without a product or without subscription details fail these patterns and
            // are skipped.
            if (purchase.Product?.Type == ProductType.Subscription
                && purchase.SubscriptionInfo is { State: not SubscriptionState.Inactive })
            {
                string key = StorageKeyOf(purchase.Product);
                Preferences.SetString(key, purchase.GetSaveData());
                index.Add(Sha1Sum(purchase.Product.StoreId));
                Log.InfoFormat("{0}::SaveSubscriptions key: {1}\nvalue: {2}", Name, key, purchase.GetMaskedSaveData());
            }
        }

        string subsString = string.Join('|', index);
        Preferences.SetString(SubscriptionStorageKey, subsString);
        Preferences.Save();
        Log.InfoFormat("{0}::SaveSubscriptions subsString: {1}", Name, subsString);
    }

    protected void LoadSubscriptions()
    {
        if (!ConfigNode.enableLocalSubscriptionStorage || !Preferences.HasKey(SubscriptionStorageKey))
        {
            return;
        }

        string subsString = Preferences.GetString(SubscriptionStorageKey);
        Log.InfoFormat("{0}::LoadSubscriptions subsString: {1}", Name, subsString);
        string[] index = subsString.Split('|');
        foreach (IProduct product in ProductCache.Values.Where(product => product.Type == ProductType.Subscription))
        {
            // The index decides what counts as saved; an entry left behind by a subscription no
            // longer listed is ignored.
            if (index.Contains(Sha1Sum(product.StoreId)) && Preferences.HasKey(StorageKeyOf(product)))
            {
                LoadSubscription(product);
            }
        }

        // Drops the expired ones from the index.
        SaveSubscriptions();
    }

    private static string StorageKeyOf(IProduct product) =>
        Sha1Sum(string.Format(SubscriptionStorageTemplate, product.StoreId));

    private void LoadSubscription(IProduct product)
    {
        string key = StorageKeyOf(product);
        TPurchase stored = CreateSavedPurchase(product.Id, Preferences.GetString(key));
        Log.InfoFormat("{0}::LoadSubscriptions key: {1}\nvalue: {2}", Name, key, stored.GetMaskedSaveData());
        // The token is the cache key, so a saved purchase without one cannot be restored.
        if (string.IsNullOrEmpty(stored.Token))
        {
            return;
        }

        // A purchase already cached under this token wins over the saved copy and is just marked
        // as cached. SubscriptionEnded is raised for a newly added copy that is no longer active,
        // or has no subscription details.
        if (!PurchaseCache.TryAdd(stored.Token, stored))
        {
            (PurchaseCache[stored.Token] as Purchase)?.Cached = true;
        }
        else if (stored.SubscriptionInfo is not { Active: true })
        {
            SubscriptionEnded?.Invoke(product.Id);
        }
    }

    private void AddSubscriptionGroup(SubscriptionGroupDefinition group)
    {
        // Ids without a product get no key but remain in the lists: for a group a, b, c where b is
        // unknown, a and c are added, each with all three ids.
        foreach (string id in group.productIds.Where(id => GetProduct(id) is not null))
        {
            SubscriptionCache[id] = group.productIds;
        }

        Log.Info(string.Join(", ", group.productIds));
    }
}
