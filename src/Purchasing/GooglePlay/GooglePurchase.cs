/*
 * Adds the Play store's acknowledgement flag and purchase time to the shared Android record. Both
 * are read only when the record is made from the plug-in's object; the other constructors leave
 * the flag false. Later records of the same purchase are merged in through Update, which can set
 * the flag but not clear it.
 */
using Tarvel.Serialization.Json;

namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <summary>A purchase from the Play store.</summary>
public sealed class GooglePurchase : AndroidPurchase
{
    public GooglePurchase(IInAppPurchasesService service, string? productId)
        : base(service, productId)
    {
    }

    public GooglePurchase(IInAppPurchasesService service, string? productId, string? dataString)
        : base(service, productId, dataString)
    {
    }

    public GooglePurchase(IInAppPurchasesService service, (string? ProductId, string? PurchaseToken) ids)
        : base(service, ids)
    {
    }

    public GooglePurchase(IInAppPurchasesService service, PluginObject javaPurchase)
        : base(service, javaPurchase)
    {
        // Relies on the base constructor having filled OriginalJson; without that text the
        // purchase counts as not acknowledged.
        Acknowledged = !string.IsNullOrEmpty(OriginalJson) && SaysAcknowledged(OriginalJson);
        long purchaseTime = javaPurchase.Get<long>("purchaseTime");
        // The conversion throws beyond this upper bound. Zero or less leaves Date at its smallest
        // value, which means no date, while 1000 gives one second past midnight on 1 January 1970,
        // UTC.
        if (purchaseTime > 0 && purchaseTime <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            Date = DateTimeOffset.FromUnixTimeMilliseconds(purchaseTime).UtcDateTime;
        }
    }

    public bool Acknowledged { get; private set; }

    public override void Update(Purchase other)
    {
        base.Update(other);
        // Combined with "or", so a newer record that lacks the flag does not undo an
        // acknowledgement already seen.
        Acknowledged |= other is GooglePurchase { Acknowledged: true };
    }

    public override string Dump() => $"{base.Dump()}\nAcknowledged={Acknowledged}";

    protected override PurchaseState ResolvePurchaseState(int javaState) =>
        GoogleInAppPurchasesNativeProxy.ResolvePurchaseState(javaState);

    private static bool SaysAcknowledged(string json)
    {
        try
        {
            var members = Json.DeserializeFromString<Dictionary<string, object?>>(json);
            // Counts only if the reader delivers the value as text that parses as true; a missing
            // member or a value of another type gives false.
            return bool.TryParse(members?.GetValueOrDefault("acknowledged") as string, out bool value) && value;
        }
        catch (Exception exception) when (exception is InvalidJsonFormatException or ArgumentException)
        {
            // The reader's message may quote the text, which holds the token.
            Log.ErrorFormat("{0}: the store's record is malformed; it counts as not acknowledged.", nameof(GooglePurchase));
            // A bad record must not stop the purchase from being built, so the error ends here.
            return false;
        }
    }
}
