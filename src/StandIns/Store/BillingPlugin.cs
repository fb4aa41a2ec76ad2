/*
 * Plays the billing service against a list of owned purchases. Requests post their outcome to the
 * listener, and after a query the caller collects the data with GetInventory or GetPurchases.
 * Queries are answered by Answer, purchases go through Sell, and consuming and acknowledging go
 * through Settle; the last two save the whole list after changing it. The listener has to be set
 * before a request, or its reply is dropped. Catalogue, Response and PaymentsPend can be changed
 * from outside to steer the outcomes.
 */
using ScrapPress.StandIns.Platform;

namespace ScrapPress.StandIns.Store;

/// <summary>A store that takes no money: it keeps a catalogue and the owned purchases, and answers every request.</summary>
public sealed class BillingPlugin
{
    private const string Source = "billing";

    private readonly List<StorePurchase> owned = OwnedPurchases.Load();
    private PluginProxy? listener;
    /// <summary>
    /// The ids of the latest inventory query. Until there has been one, GetInventory returns
    /// nothing.
    /// </summary>
    private string?[] queried = [];

    private BillingPlugin()
    {
    }

    public static BillingPlugin Instance => field ??= new BillingPlugin();

    public List<StoreProduct> Catalogue { get; } =
    [
        new($"{App.Identifier}.noads", 2.99),
        new($"{App.Identifier}.coins.small", 0.99),
        new($"{App.Identifier}.coins.medium", 4.99),
        new($"{App.Identifier}.coins.big", 9.99),
    ];

    /// <summary>What the store answers while the device is online. Anything but OK fails the request.</summary>
    public BillingResponse Response { get => Device.IsOnline ? field : BillingResponse.SERVICE_UNAVAILABLE; set; }

    /// <summary>New purchases stay pending, as with a payment in cash.</summary>
    public bool PaymentsPend { get; set; }

    internal static void Install() => Plugins.Register("com.tarvel.inapppurchases.google.InAppPurchases", Instance);

    public BillingPlugin GetInstance() => this;

    public void SetEngineProxyListener(PluginProxy proxy) => listener = proxy;

    public void Initialize()
    {
        Journal.Record(Source, "initialize");
        Answer("Initialize");
    }

    public void Destroy()
    {
        Journal.Record(Source, "destroy");
        // Only the listener goes. The purchases and the queried ids stay for whoever sets the next
        // listener.
        listener = null;
    }

    public void QueryInventory(string?[] oneTimeIds, string?[] subscriptionIds)
    {
        Journal.Record(Source, "queryInventory", oneTimeIds, subscriptionIds);
        // Set before the answer goes out, so that a listener that asks for the inventory on
        // hearing of success finds the products of this query.
        queried = [.. oneTimeIds, .. subscriptionIds];
        Answer("QueryInventory");
    }

    /// <summary>
    /// Ids that the catalogue lacks are left out without an error, and null ids match nothing. The
    /// order is the catalogue's, not the query's.
    /// </summary>
    public PlatformList GetInventory() => new(Catalogue.Where(product => queried.Contains(product.ProductId)));

    public void QueryPurchases()
    {
        Journal.Record(Source, "queryPurchases");
        listener?.Post("QueryPurchasesStarted");
        Answer("QueryPurchases");
    }

    /// <summary>
    /// The mark is put on copies. The owned purchases keep Restored at false, as does the purchase
    /// that Sell posts.
    /// </summary>
    public PlatformList GetPurchases() => new(owned.Select(purchase => purchase with { Restored = true }));

    public void Purchase(string? productId)
    {
        Journal.Record(Source, "purchase", [productId]);
        Sell(productId, replacedToken: null);
    }

    public void Purchase(string? productId, string? replacedProductId, string? replacedToken)
    {
        Journal.Record(Source, "purchase", productId, replacedProductId, Secrets.Mask(replacedToken));
        Sell(productId, replacedToken);
    }

    public void Consume(string? productId, string? token) => Settle("Consume", productId, token, owned.RemoveAt);

    public void Acknowledge(string? productId, string? token) =>
        Settle("Acknowledge", productId, token, index => owned[index] = owned[index] with { Acknowledged = true });

    /// <summary>
    /// The request's name is the stem of the message: "Initialize" becomes "InitializeSucceeded",
    /// or offline "InitializeFailed" with "SERVICE_UNAVAILABLE".
    /// </summary>
    private void Answer(string request)
    {
        if (Response == BillingResponse.OK)
        {
            listener?.Post(request + "Succeeded");
        }
        else
        {
            listener?.Post(request + "Failed", Response.ToString());
        }
    }

    /// <summary>
    /// The first obstacle wins: the store's own state, then the catalogue, then ownership. A null
    /// id is in no catalogue entry, so OK also means that the id is not null, which Sell relies on.
    /// A pending purchase counts as owned.
    /// </summary>
    private BillingResponse ResponseToBuying(string? productId) =>
        Response != BillingResponse.OK ? Response
        : !Catalogue.Exists(product => product.ProductId == productId) ? BillingResponse.ITEM_UNAVAILABLE
        : owned.Exists(purchase => purchase.ProductId == productId) ? BillingResponse.ITEM_ALREADY_OWNED
        : BillingResponse.OK;

    private void Sell(string? productId, string? replacedToken)
    {
        if (ResponseToBuying(productId) is var response and not BillingResponse.OK)
        {
            listener?.Post("PurchaseUpdated", new RefusedPurchase(productId, response));
            return;
        }

        long now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        var purchase = new StorePurchase(productId!, $"{Guid.NewGuid():N}", now, PaymentsPend, Acknowledged: false);
        // Tokens are never null, so an ordinary purchase, which passes null here, removes nothing.
        owned.RemoveAll(other => other.PurchaseToken == replacedToken);
        owned.Add(purchase);
        OwnedPurchases.Save(owned);
        listener?.Post("PurchaseUpdated", purchase);
    }

    private void Settle(string request, string? productId, string? token, Action<int> change)
    {
        Journal.Record(Source, request.ToLowerInvariant(), productId, Secrets.Mask(token));
        // A pending purchase is passed over, so trying to consume or acknowledge one gives
        // ITEM_NOT_OWNED.
        int index = owned.FindIndex(purchase => purchase.PurchaseToken == token && !purchase.Pending);
        // A failure of the store takes precedence over a missing purchase. OK therefore implies an
        // index of 0 or more, which the change below needs.
        BillingResponse response = Response == BillingResponse.OK && index < 0 ? BillingResponse.ITEM_NOT_OWNED : Response;
        if (response != BillingResponse.OK)
        {
            listener?.Post(request + "Failed", productId, response.ToString());
            return;
        }

        change(index);
        OwnedPurchases.Save(owned);
        listener?.Post(request + "Succeeded", productId, token);
    }
}
