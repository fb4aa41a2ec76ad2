/*
 * Runs the purchasing service in a whole test game and checks what it reports, stores and logs.
 * The nested Shop starts the game, waits for its configuration and writes the service's events
 * down as words. EventsOf makes one request, runs ten frames and returns those words joined by
 * commas, so an expected string fixes their order too. A test calls Open before it buys, because
 * that sets up the products. How the store answers is set on BillingPlugin.Instance, and the
 * moment of setting it decides which step meets the answer.
 */
using InAppPurchases.Import;
using ScrapPress.StandIns.Store;
using Tarvel.InAppPurchases;
using Tarvel.InAppPurchases.Android.GooglePlayStore;
using Tarvel.InAppPurchases.Configuration;
using ProductType = Tarvel.InAppPurchases.ProductType;

namespace ScrapPress.Game.Tests;

/// <summary>The installed service, driven through the bridge against the sample store.</summary>
public class PurchaseServiceTests
{
    /// <summary>
    /// What follows "buying, " when a purchase goes through and is finalised.
    /// </summary>
    private const string Finalised = "finalizing, finalized, Succeeded None";

    /// <summary>
    /// A coin pack is used up when finalised, so it can be bought again; noAds lasts, so the second
    /// attempt fails as already owned, even while the first payment is still pending. A null second
    /// outcome means the same as the first: "unknown" fails with ProductNotConfigured both times.
    /// </summary>
    [Theory]
    [InlineData("smallCoinsPack", BillingResponse.OK, false, Finalised, Finalised)]
    [InlineData("noAds", BillingResponse.OK, false, Finalised, "Failed AlreadyOwned")]
    [InlineData("noAds", BillingResponse.OK, true, "Pending None", "Failed AlreadyOwned")]
    [InlineData("noAds", BillingResponse.USER_CANCELED, false, "Failed UserCancelled", "Failed UserCancelled")]
    [InlineData("noAds", BillingResponse.BILLING_UNAVAILABLE, false, "Failed PurchasingUnavailable", null)]
    [InlineData("unknown", BillingResponse.OK, false, "Failed ProductNotConfigured", null)]
    [InlineData(null, BillingResponse.OK, false, "Failed ProductNotConfigured", null)]
    public void BuyingTwice(string? id, BillingResponse response, bool pends, string first, string? second) =>
        Sandbox.Run(() =>
        {
            using var shop = new Shop();
            shop.Open();
            // Set after Open, so the products are set up before the store starts to refuse.
            BillingPlugin.Instance.Response = response;
            BillingPlugin.Instance.PaymentsPend = pends;

            Assert.Equal($"buying, {first}", shop.EventsOf(() => shop.Service.Purchase(id)));
            Assert.Equal($"buying, {second ?? first}", shop.EventsOf(() => shop.Service.Purchase(id)));
        });

    [Fact]
    public void ARestartRestoresWhatLastsAndWhatFailedToBeConsumed()
    {
        // The folder outlives both sandboxes: the second game starts from what the first one
        // stored, as after a restart.
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            using var shop = new Shop(folder.Path);
            shop.Open();
            shop.EventsOf(() => shop.Service.Purchase("noAds"));
            shop.EventsOf(() => shop.Service.Purchase("smallCoinsPack"));
            // The response turns to an error after Purchase has returned but before EventsOf runs
            // its frames. The purchase itself is therefore accepted, and only its consumption
            // fails.
            Assert.Equal("buying, finalizing, not finalized, Failed ConsumeFailed", shop.EventsOf(() =>
            {
                shop.Service.Purchase("bigCoinsPack");
                BillingPlugin.Instance.Response = BillingResponse.ERROR;
            }));
        });

        Sandbox.Run(() =>
        {
            using var shop = new Shop(folder.Path);
            // Two purchases come back, so both finalisings begin before "restored", and each then
            // ends with its own success.
            Assert.Equal(
                "products, restoring, restoring, finalizing, finalizing, restored, "
                    + "finalized, Succeeded None, finalized, Succeeded None",
                shop.Open());
            // smallCoinsPack is missing because it was consumed; bigCoinsPack is here because its
            // consumption failed.
            Assert.Equal(["noAds", "bigCoinsPack"], shop.Service.Purchases.Values.Select(p => p.Product!.Id));
            Assert.True(shop.Service.Purchases.Values.First() is GooglePurchase { Restored: true, Acknowledged: true });
            Assert.Equal("2.99", shop.Service.GetProduct("noAds")!.TrimmedPrice);
        });
    }

    /// <summary>
    /// Only a readable date in the future keeps a subscription running. A date too large for a
    /// 64-bit number and a text with no date at all count as ended, without an exception. Those two
    /// rows have no placeholder, so the number of days does not affect them.
    /// </summary>
    [Theory]
    [InlineData("ed:{0}", 1, true)]
    [InlineData("ed:{0}", -1, false)]
    [InlineData("ed:9999999999999999999", 1, false)]
    [InlineData("garbage", 1, false)]
    public void AStoredSubscriptionRunsUntilItsDate(string stored, int days, bool running) => Sandbox.Run(() =>
    {
        // The token contains a colon, as do the fields of the stored record, so reading must not
        // cut a value at every colon.
        const string Token = "a:long-and-secret-token";
        using var shop = new Shop();
        shop.AddSubscriptionGroup("monthly", "yearly");
        string info = string.Format(stored, Clock.UtcNow.AddDays(days).Ticks);
        // Two entries make up a stored subscription: PLSUBS lists the hash of the product's id,
        // and a key hashed from "PLSUB_" and the id holds the token and the date. Both must be in
        // place before Open, which reads them.
        Preferences.SetString("PLSUBS", GoogleInAppPurchasesService.Sha1Sum("monthly"));
        Preferences.SetString(GoogleInAppPurchasesService.Sha1Sum("PLSUB_monthly"), $"pt:{Token}|si:{info}");

        Assert.Equal(!running, shop.Open().StartsWith("ended monthly", StringComparison.Ordinal));
        // An ended subscription can still be looked up by its token; it is just no longer active.
        Assert.Equal(running, shop.Service.GetPurchase(Token)!.SubscriptionInfo!.Active);
        // A SHA-1 hash is 40 hexadecimal digits long, so 40 means that one id is still listed and
        // 0 that the list is empty.
        Assert.Equal(running ? 40 : 0, Preferences.GetString("PLSUBS").Length);

        // Only a running subscription is replaced by another of its group.
        Assert.Contains("started yearly", shop.EventsOf(() => shop.Service.Purchase("yearly")));
        // A replacement passes two arguments more than a plain purchase: 3 against 1.
        Assert.Equal(running ? 3 : 1, shop.Host.JournalEntries.Single(entry => entry.Call == "purchase").Args.Count);

        shop.Service.Finalize(Token + " unknown");
        Assert.True(shop.Host.Logged("No finalizable purchases found with token: ****"));
        // The token contains the word "secret", so the log can be searched for that word; the
        // journal's arguments are compared with the whole token.
        Assert.False(shop.Host.Logged("secret") || shop.Host.JournalEntries.Any(entry => entry.Args.Contains(Token)));
    });

    [Fact]
    public void CallbacksFromAnotherThreadArriveInOrderAndBadRecordsLoseNoOthers() => Sandbox.Run(() =>
    {
        using var shop = new Shop();
        shop.Open();
        // With automatic finalising on, the service would go on to work on these purchases; off,
        // each accepted callback gives one update with the acknowledgement as sent.
        shop.Config.shouldFinalizePurchasesAutomatically = false;
        var proxy = new GoogleInAppPurchasesNativeProxy(shop.Service);
        proxy.Initialize();
        // The callbacks name products by their store id, which is not the id used in the
        // configuration.
        string noAds = shop.Service.GetProduct("noAds")!.StoreId!;
        List<(string?, bool, bool)> seen = [];
        shop.Service.PurchaseUpdated += p => seen.Add((p.Token, ((GooglePurchase)p).Acknowledged, MainThread.IsCurrent));

        var thread = new Thread(() =>
        {
            proxy.Invoke("PurchaseUpdated", new SentPurchase(noAds, "1", "<not json>"));
            proxy.Invoke("PurchaseUpdated", new SentPurchase("not ours", "2", "{}"));
            proxy.Invoke("PurchaseUpdated", new SentPurchase(noAds, "3", "{\"acknowledged\":true}"));
        });
        thread.Start();
        // Joining before any frame runs means that all three calls are waiting when Step delivers
        // them on the main thread.
        thread.Join();
        shop.Host.Step(2);

        // Purchase 1 arrives although its JSON is unreadable, and counts as not acknowledged.
        // Purchase 2 belongs to no configured product and is left out, without holding up purchase
        // 3.
        Assert.Equal([("1", false, true), ("3", true, true)], seen);
        Assert.True(shop.Host.Logged("malformed"));
        shop.Service.Deinitialize();
        // The second call checks that shutting down twice does not throw.
        shop.Service.Deinitialize();
    });

    [Fact]
    public void TheCatalogueImportsToTheShippedProductsAndThenChangesNothing() => Sandbox.Run(() =>
    {
        using var shop = new Shop();
        // The node starts with a bare product id. The first import must fill in the rest and add
        // what is missing; the second must leave the result as it is.
        var node = new CustomGooglePlayStoreConfigNode { products = [new() { productId = "smallCoinsPack" }] };

        CustomStoreUtils.ImportProductsFromGooglePlayStore(node);
        CustomStoreUtils.ImportProductsFromGooglePlayStore(node);

        Assert.Equivalent(shop.Service.ConfigNode.products, node.products, strict: true);
        // Only the first three characters of each matching line count, so the wording may change
        // as long as " Store: " stays in it.
        Assert.Equal(["222", "111", "222", "222"], shop.Host.Log
            .Where(entry => entry.Message.Contains(" Store: ", StringComparison.Ordinal))
            .Select(entry => entry.Message[..3]));
    });

    /// <summary>
    /// The payload that a test hands to the proxy. The defaults describe a purchase that is not
    /// restored and has no signature or order id, so a test gives just the id, token and JSON.
    /// </summary>
    public sealed record SentPurchase(
        string ProductId,
        string PurchaseToken,
        string OriginalJson,
        int State = 1,
        long PurchaseTime = 0,
        bool Restored = false,
        string? Signature = null,
        string? OrderId = null);

    private sealed class Shop : IDisposable
    {
        private readonly TestGame game;
        private readonly List<string> events = [];

        /// <summary>
        /// Passing the folder of an earlier Shop continues from its stored data; null gives no
        /// folder to the game.
        /// </summary>
        public Shop(string? folder = null)
        {
            game = TestGame.Start(new GameSetup { Folder = folder });

            // The launch's remote patch rebuilds the configuration's nodes, which the tests then change. The game's
            // own fetch can be answered before the one whose answer patches, so wait for the patch itself.
            Host.WaitUntil(() => Core.IsInitialized && Utils.RemoteValue.IsRemoteConfigLoaded
                && Preferences.GetString("Core_LastPatchId") != "");
            Host.Step();
            Service = (GoogleInAppPurchasesService)Core.GetService<IInAppPurchasesService>()!;

            // The configuration holds the nodes that it hands out only weakly, and builds a fresh one from the
            // document once nobody holds it: a change made to a node that is not held is lost at a collection.
            Config = Service.ConfigNode;

            // The handlers are attached after the wait above, so events raised during the launch
            // are not in the list.
            Service.ProductsInitializationSucceeded += () => events.Add("products");
            Service.WillRestorePurchases += () => events.Add("restoring");
            Service.RestorePurchasesSucceeded += () => events.Add("restored");
            Service.WillPurchase += _ => events.Add("buying");
            Service.WillFinalizePurchase += _ => events.Add("finalizing");
            Service.PurchaseFinalizationSucceeded += _ => events.Add("finalized");
            Service.PurchaseFinalizationFailed += _ => events.Add("not finalized");
            Service.PurchaseUpdated += purchase => events.Add($"{purchase.State} {purchase.FailureReason}");
            Service.SubscriptionStarted += purchase => events.Add($"started {purchase.Product!.Id}");
            Service.SubscriptionEnded += id => events.Add($"ended {id}");
        }

        public TestHost Host => game.Host;

        public GoogleInAppPurchasesService Service { get; }

        /// <summary>The service's node, held so that the changes a test makes to it last.</summary>
        public InAppPurchasesConfigNode Config { get; }

        public string Open() => EventsOf(Service.InitializeProducts);

        /// <summary>
        /// Clearing first drops whatever came after the last call's ten frames, so an answer that
        /// takes longer than that is never seen.
        /// </summary>
        public string EventsOf(Action request)
        {
            events.Clear();
            request();
            Host.Step(10);
            return string.Join(", ", events);
        }

        /// <summary>
        /// Adds the products to both sides, the service's configuration and the store's catalogue,
        /// under the same id so that they match. Call it before Open, which sets up the products
        /// configured by then.
        /// </summary>
        public void AddSubscriptionGroup(params string[] ids)
        {
            Config.subscriptionGroups.Add(new() { productIds = [.. ids] });
            foreach (string id in ids)
            {
                Config.products.Add(
                    new() { productId = id, storeProductId = id, productType = ProductType.Subscription });
                BillingPlugin.Instance.Catalogue.Add(new StoreProduct(id, 1.5, "SUBSCRIPTION"));
            }
        }

        public void Dispose() => game.Dispose();
    }
}
