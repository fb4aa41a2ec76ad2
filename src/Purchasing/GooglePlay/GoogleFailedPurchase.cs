/*
 * Turns a failure reported by the Play plug-in into a purchase record. The constructor that takes
 * the plug-in's object maps the store's product id back to the game's, translates the billing code
 * into a failure reason and hands both to the primary constructor, whose base class sets the
 * failed state. The store's own code and texts stay beside the translated reason for diagnosis.
 */
namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <inheritdoc cref="IGooglePlayStoreFailedPurchase"/>
public sealed class GoogleFailedPurchase(
    IInAppPurchasesService service, string? productId, PurchaseFailureReason reason, int billingResponseCode = 0)
    : FailedPurchase(service, productId, reason), IGooglePlayStoreFailedPurchase
{
    public GoogleFailedPurchase(IPlatformInAppPurchasesService service, PluginObject javaPurchase)
        : this(
            service,
            service.GetProductId(javaPurchase.Get<string?>("productId")),
            ResolvePurchaseFailureReason(javaPurchase.Get<int>("billingResponseCode")),
            javaPurchase.Get<int>("billingResponseCode"))
    {
        BillingResponse = javaPurchase.Get<string?>("billingResponse");
        DebugMessage = javaPurchase.Get<string?>("debugMessage");
    }

    public int BillingResponseCode { get; } = billingResponseCode;

    /// <summary>
    /// Null, like DebugMessage, when the record is made without the plug-in's object.
    /// </summary>
    public string? BillingResponse { get; }

    public string? DebugMessage { get; }

    /// <summary>
    /// A code without a case gives None: 7 becomes AlreadyOwned, but 5 becomes None.
    /// </summary>
    public static PurchaseFailureReason ResolvePurchaseFailureReason(int code) => code switch
    {
        // Feature not supported, service disconnected, service unavailable, billing unavailable.
        -2 or -1 or 2 or 3 => PurchaseFailureReason.PurchasingUnavailable,
        1 => PurchaseFailureReason.UserCancelled,
        4 => PurchaseFailureReason.ProductNotConfigured,
        7 => PurchaseFailureReason.AlreadyOwned,
        _ => PurchaseFailureReason.None,
    };
}
