/*
 * Answers attribution calls locally, by journal entries and by messages to a scene object chosen
 * by its name. Init stores the receiver's name and must come before Start, which addresses the
 * install result to it. Start reports an organic install when the device is online and a failure
 * when it is not. The remaining calls leave a journal entry, except that AttributeAndOpenStore
 * also opens the store page and CallbackStringToDictionary parses a result.
 */
using System.Text.Json;
using Pellor.VeduvUzazer.Packages;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.Ads;

/// <summary>An attribution service that finds every install organic, and otherwise only writes to the journal.</summary>
internal sealed class Attribution : IAttributionSdk
{
    private const string Source = "attribution";

    private string receiverName = "";

    public string DeviceId => StoredIdentifier.Get("AttributionId");

    public IPurchaseConnector PurchaseConnector { get; } = new Connector();

    public void Init(string devKey, Component receiver)
    {
        Journal.Record(Source, "init");
        // Keeps the name and not the component, so renaming the object between Init and Start
        // would make the message miss it.
        receiverName = receiver.Owner.Name;
    }

    public void Start()
    {
        Journal.Record(Source, "start");
        if (Device.IsOnline)
        {
            // The payload is JSON text, in the form that CallbackStringToDictionary reads.
            Plugins.SendMessage(receiverName, "onConversionDataSuccess", """{"af_status":"Organic"}""");
        }
        else
        {
            Plugins.SendMessage(receiverName, "onConversionDataFail", "The device is offline.");
        }
    }

    /// <summary>
    /// Identifiers and tokens are masked before they reach the journal; keep this for any new call
    /// that takes one.
    /// </summary>
    public void SetCustomerUserId(string id) => Journal.Record(Source, "setCustomerUserId", Secrets.Mask(id));

    public void StartAdRevenue() => Journal.Record(Source, "startAdRevenue");

    public void UpdateServerUninstallToken(string token) =>
        Journal.Record(Source, "updateServerUninstallToken", Secrets.Mask(token));

    public void SetAdditionalData(Dictionary<string, string> data) => Journal.Record(Source, "setAdditionalData", data);

    public void SendEvent(string name) => Journal.Record(Source, "sendEvent", name);

    public void LogAdRevenue(
        string monetizationNetwork, string mediation, double revenue, string currency, Dictionary<string, string> extras) =>
        Journal.Record(Source, "logAdRevenue", monetizationNetwork, mediation, revenue, currency, extras);

    public void AttributeAndOpenStore(string appId, string campaign, Dictionary<string, string> parameters, Component receiver)
    {
        Journal.Record(Source, "attributeAndOpenStore", appId, campaign, parameters);
        string address = StorePage.AddressOf(appId);
        // Goes to the receiver passed to this call, not to the one from Init, and is sent before
        // the store page opens.
        Plugins.SendMessage(receiver.Owner.Name, "onOpenStoreLinkGenerated", address);
        AddressOpener.Open(address);
    }

    /// <summary>
    /// Values arrive as JsonElement, not as string, so callers have to convert them. The text
    /// "null" gives null, and malformed text throws a JsonException.
    /// </summary>
    public Dictionary<string, object?>? CallbackStringToDictionary(string text) =>
        JsonSerializer.Deserialize<Dictionary<string, object?>>(text);

    /// <summary>
    /// Journals the purchase calls under a Source of its own, which hides the outer constant and
    /// keeps the two kinds of entry apart. It holds no state, so the order of its calls has no
    /// effect here.
    /// </summary>
    private sealed class Connector : IPurchaseConnector
    {
        private const string Source = "purchaseConnector";

        public void Init(Component receiver, ConnectorStore store) => Journal.Record(Source, "init", store);

        public void SetIsSandbox(bool isSandbox) => Journal.Record(Source, "setIsSandbox", isSandbox);

        public void SetAutoLogPurchaseRevenue(AutoLogOptions options) =>
            Journal.Record(Source, "setAutoLogPurchaseRevenue", options);

        public void Build() => Journal.Record(Source, "build");

        public void StartObservingTransactions() => Journal.Record(Source, "startObservingTransactions");
    }
}
