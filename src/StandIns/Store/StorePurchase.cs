namespace ScrapPress.StandIns.Store;

/// <summary>A purchase, with the field names that the billing bridge reads.</summary>
/// <param name="ProductId">The store's id.</param>
/// <param name="OrderId">The token is made from it, so that no token is stored.</param>
/// <param name="PurchaseTime">In Unix milliseconds.</param>
/// <param name="Pending">The payment has not cleared.</param>
/// <param name="Acknowledged">The game has confirmed it.</param>
internal sealed record StorePurchase(string ProductId, string OrderId, long PurchaseTime, bool Pending, bool Acknowledged)
{
    public bool Restored { get; init; }

    public int State => Pending ? 2 : 1;

    public string PurchaseToken => $"sample-token-{OrderId}";

    public string Signature => "unsigned";

    public string OriginalJson =>
        $$"""{"orderId":"{{OrderId}}","productId":"{{ProductId}}","acknowledged":{{(Acknowledged ? "true" : "false")}}}""";
}

/// <summary>What the store sends in place of a purchase that did not go through.</summary>
internal sealed record RefusedPurchase(string? ProductId, BillingResponse Response)
{
    public int State => -1;

    public int BillingResponseCode => (int)Response;

    public string BillingResponse => Response.ToString();

    public string DebugMessage => "Refused by the sample store.";
}
