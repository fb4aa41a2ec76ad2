/*
 * Binds the shared Android purchase service to the Play store by supplying its configuration,
 * record types and plug-in proxy. Initialize creates the proxy and Deinitialize drops it; between
 * the two, requests such as acknowledgements go out through NativeProxy. The factory methods let
 * the base classes create Play records without knowing their constructors.
 */
using Tarvel.Engine;
using Tarvel.InAppPurchases.Android.Configuration;
using Tarvel.InAppPurchases.Android.GooglePlayStore.Configuration;

namespace Tarvel.InAppPurchases.Android.GooglePlayStore;

/// <summary>The purchase service that the framework installs.</summary>
[RequiredServices(typeof(IActorHostService))]
public sealed class GoogleInAppPurchasesService
    : AndroidInAppPurchasesService<GooglePurchase, GoogleFailedPurchase, GoogleProduct>
{
    private GoogleInAppPurchasesNativeProxy? googleNativeProxy;

    public override bool TestMode => false;

    /// <summary>
    /// Asks the configuration again on each read, so hold the result in a local when several values
    /// must belong together.
    /// </summary>
    public GooglePlayStoreConfigNode GoogleConfigNode =>
        Core.Config.GetDeserializedPropertyTree<GooglePlayStoreConfigNode>(GooglePlayStoreConfigNode.ConfigKey);

    public override AndroidInAppPurchasesConfigNode AndroidConfigNode => GoogleConfigNode;

    /// <summary>
    /// Throws before Initialize and again after Deinitialize, so a call outside that span fails
    /// with a clear message instead of a null reference.
    /// </summary>
    protected override GoogleInAppPurchasesNativeProxy NativeProxy =>
        googleNativeProxy ?? throw new InvalidOperationException($"{Name} is not initialised.");

    /// <summary>Succeeds at once, without waiting for the plug-in to connect.</summary>
    public override void Initialize()
    {
        base.Initialize();
        googleNativeProxy = new GoogleInAppPurchasesNativeProxy(this);
        googleNativeProxy.Initialize();
        // Comes last because a listener may use the service at once, and NativeProxy throws until
        // the field is set.
        OnInitializationSucceeded();
    }

    public override void Deinitialize()
    {
        // Announced first, while the proxy still exists for listeners that need it.
        OnWillDeinitialize();
        // The null check lets this run even if Initialize never did.
        googleNativeProxy?.Deinitialize();
        googleNativeProxy = null;
        base.Deinitialize();
    }

    public override GoogleProduct CreateProduct(string? productId, string? storeProductId, ProductType productType) =>
        new(productId, storeProductId, productType);

    public override GooglePurchase CreatePurchase(string? productId) => new(this, productId);

    public override GooglePurchase CreatePurchase((string? ProductId, string? PurchaseToken) ids) => new(this, ids);

    public override GooglePurchase CreateAndroidPurchase(PluginObject javaPurchase) => new(this, javaPurchase);

    protected override GooglePurchase CreateSavedPurchase(string? productId, string savedData) =>
        new(this, productId, savedData);

    protected override GoogleFailedPurchase CreateFailedPurchase(string? productId, PurchaseFailureReason reason) =>
        new(this, productId, reason);

    /// <summary>
    /// Sends the store's id, not the game's, which is why the proxy maps the id back when an
    /// acknowledgement fails. The purchase must have its product.
    /// </summary>
    protected override void FinalizeLasting(IPurchase purchase) =>
        NativeProxy.Acknowledge(purchase.Product!.StoreId, purchase.Token);
}
