/*
 * Carries acknowledgements to the Java plug-in and brings its callbacks back to the service.
 * Acknowledge sends a request, and AcknowledgeSucceeded or AcknowledgeFailed takes the answer
 * through Handle. Purchase updates split by state: failures become a GoogleFailedPurchase here,
 * while the base class treats the others. Product ids that cross this border are the store's, so
 * they are mapped back before the game hears of them.
 */
namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <summary>The Play store's billing plug-in, which adds acknowledgements and reports failures as purchases.</summary>
public sealed class GoogleInAppPurchasesNativeProxy(GoogleInAppPurchasesService service)
    : AndroidInAppPurchasesNativeProxy(service, JavaServiceClassName, JavaListenerInterfaceName)
{
    public const string JavaServiceClassName = "com.tarvel.inapppurchases.google.InAppPurchases";
    public const string JavaListenerInterfaceName = "com.tarvel.inapppurchases.google.EngineProxyListener";

    public GoogleInAppPurchasesService? GoogleService => AndroidService as GoogleInAppPurchasesService;

    /// <summary>
    /// GooglePurchase uses this table too, so the record and the failure check below agree on what
    /// a code means.
    /// </summary>
    public static PurchaseState ResolvePurchaseState(int javaState) => javaState switch
    {
        -1 => PurchaseState.Failed,
        1 => PurchaseState.Succeeded,
        2 => PurchaseState.Pending,
        _ => PurchaseState.Unspecified,
    };

    public void Acknowledge(string? productId, string? purchaseToken) =>
        Billing.Call("acknowledge", productId, purchaseToken);

    public void AcknowledgeSucceeded(string? productId, string? purchaseToken) => Handle(service =>
    {
        Log.InfoFormat("{0}::OnAcknowledgeSucceeded", Name);
        MarkFinalized(service, productId, purchaseToken);
    });

    public void AcknowledgeFailed(string? productId, string? error) => Handle(service =>
    {
        Log.ErrorFormat("{0}::OnAcknowledgeFailed ProductId: {1} Error: {2}", Name, productId, error);
        // The request carried the store's id, so it is mapped back; an id that no product has is
        // reported as null.
        service.OnPurchaseFinalizationFailed(service.GetProductId(productId));
    });

    /// <summary>
    /// An unknown code such as 0 resolves to Unspecified and so takes the base path, not the
    /// failure path.
    /// </summary>
    protected override void OnPurchaseUpdated(IAndroidInAppPurchasesService service, PluginObject javaPurchase)
    {
        if (ResolvePurchaseState(javaPurchase.Get<int>("state")) != PurchaseState.Failed)
        {
            base.OnPurchaseUpdated(service, javaPurchase);
            return;
        }

        // A separate record type is needed here because GooglePurchase has no place for the
        // billing response and debug message.
        var failed = new GoogleFailedPurchase(service, javaPurchase);
        Log.InfoFormat("{0}::OnPurchaseUpdated State: {1}", Name, failed.State);
        Log.InfoFormat(
            "ProductId: {0} BillingResponse: {1} DebugMessage: {2}",
            failed.Product?.Id,
            failed.BillingResponse,
            failed.DebugMessage);
        service.OnPurchaseUpdated(failed);
    }
}
