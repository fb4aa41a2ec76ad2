/*
 * Holds what is known of one purchase, from the store or from local storage. The constructors
 * start from success and look the product up in the service, so the products must be cached before
 * a purchase is made. Update merges a newer record into this one, and GetSaveData writes the text
 * that the saved-data constructor reads back. Only the token and the subscription survive that
 * round trip.
 */
namespace Tarvel.InAppPurchases;

/// <summary>The purchase record that store layers derive from and fill.</summary>
public class Purchase : IPurchase
{
    /// <summary>
    /// The two keys are part of the saved text, so changing one makes records already stored
    /// unreadable.
    /// </summary>
    public const string KeyPurchaseToken = "pt";
    public const string KeySubscriptionInfo = "si";

    internal const string ConsumedIsObsolete = "Please use the Finalized property which encompasses consumption as "
        + "well as other methods of finalizing a purchase";

    public Purchase()
    {
    }

    public Purchase(IInAppPurchasesService service, string? productId)
    {
        // Only a starting value: FailedPurchase and PendingPurchase overwrite it once this
        // constructor returns.
        State = PurchaseState.Succeeded;
        Update(service, productId);
    }

    public Purchase(IInAppPurchasesService service, (string? ProductId, string? PurchaseToken) ids)
        : this(service, ids.ProductId) => Token = ids.PurchaseToken;

    /// <summary>Reads back what <see cref="GetSaveData"/> wrote.</summary>
    public Purchase(IInAppPurchasesService service, string? productId, string? dataString)
        : this(service, productId)
    {
        Cached = true;
        // Entries are found by key and end at the bar: "pt:abc|si:ed:500" gives the token "abc"
        // and the subscription text "ed:500".
        Token = RecordText.Entry(dataString, '|', KeyPurchaseToken);
        if (RecordText.Entry(dataString, '|', KeySubscriptionInfo) is { } subscription)
        {
            SubscriptionInfo = new SubscriptionInfo(subscription);
        }
    }

    public PurchaseState State { get; set; }

    public IProduct? Product { get; set; }

    public string? Token { get; set; }

    public DateTime Date { get; set; }

    public bool Restored { get; set; }

    public string? BaseCost { get; set; }

    public bool Sandboxed { get; set; }

    public ISubscriptionInfo? SubscriptionInfo { get; set; }

    [Obsolete(ConsumedIsObsolete)]
    public bool Consumed => Finalized;

    public bool Finalized { get; set; }

    public PurchaseFailureReason FailureReason { get; set; }

    /// <summary>The record was read from local storage.</summary>
    public bool Cached { get; set; }

    /// <summary>Looks the product up among the service's.</summary>
    public void Update(IInAppPurchasesService service, string? productId)
    {
        if (productId is not null && service.Products.TryGetValue(productId, out IProduct? product))
        {
            // This is the service's own instance, not a copy, so merging product details through
            // this record also changes what the service lists.
            Product = product;
        }
        else
        {
            // An unknown or null id is only logged; Product keeps its value, which is null in a
            // new record.
            Log.ErrorFormat(
                "{0}::Update No initialized products found with Id={1}, please check the config!",
                GetType().Name,
                productId);
        }
    }

    /// <summary>Merges a newer record of the same purchase into this one.</summary>
    public virtual void Update(Purchase other)
    {
        (State, Restored, Sandboxed) = (other.State, other.Restored, other.Sandboxed);
        (Finalized, Cached) = (other.Finalized, other.Cached);
        // The flags above follow the newer record even when it says false, but from here on a
        // missing value keeps the known one.
        Token = other.Token.Or(Token);
        BaseCost = other.BaseCost.Or(BaseCost);
        Date = other.Date != default ? other.Date : Date;

        if (other.Product is not null)
        {
            (Product as Product)?.Update(other.Product);
            // Takes the other's instance only if there was none; otherwise the existing product
            // was updated in place and stays the one that others refer to.
            Product ??= other.Product;
        }

        if (other.SubscriptionInfo is not null)
        {
            (SubscriptionInfo as SubscriptionInfo)?.Update(other.SubscriptionInfo, online: true);
            // Works like the product: an existing record has taken the newer dates and state in
            // place, and an absent one is replaced by the other's instance.
            SubscriptionInfo ??= other.SubscriptionInfo;
        }
    }

    public string GetSaveData() => SaveDataWith(Token);

    /// <summary>For diagnostics, with the token masked.</summary>
    public virtual string Dump() => $"{GetType().Name} dump:\nState={State}\n{(Product as Product)?.Dump()}\n"
        + $"Token={Secrets.Mask(Token)}\nDate={Date}\nRestored={Restored}\nBaseCost={BaseCost}\n"
        + $"Sandboxed={Sandboxed}\nFinalized={Finalized}\nCached={Cached}";

    internal string GetMaskedSaveData() => SaveDataWith(Secrets.Mask(Token));

    /// <summary>
    /// Builds both the real and the masked text, so that what is shown has the same layout as what
    /// is stored.
    /// </summary>
    private string SaveDataWith(string? token) =>
        $"{KeyPurchaseToken}:{token}|{KeySubscriptionInfo}:{(SubscriptionInfo as SubscriptionInfo)?.GetDataString()}";
}
