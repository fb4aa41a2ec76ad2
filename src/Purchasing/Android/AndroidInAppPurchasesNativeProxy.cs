/*
 * Sends requests to the billing plug-in through its Java singleton, which is held from Initialize
 * to Deinitialize. The requests return no result: the plug-in answers later through the listener
 * callbacks of this same object. Id lists go out as Java string arrays, and inventory and
 * purchases come back as Java lists that ReadList walks.
 */
namespace Tarvel.InAppPurchases.Android;

/// <summary>Calls the billing plug-in by method name, and listens to it on behalf of the service.</summary>
public partial class AndroidInAppPurchasesNativeProxy(
    IAndroidInAppPurchasesService service, string serviceJavaClassName, string listenerJavaInterfaceName)
    : PluginProxy(listenerJavaInterfaceName)
{
    // Weak, so that a late callback neither keeps the service alive nor touches it once it is gone.
    private readonly WeakReference<IAndroidInAppPurchasesService> weakService = new(service);

    /// <summary>The plug-in's singleton, from <see cref="Initialize"/> to <see cref="Deinitialize"/>.</summary>
    protected PluginObject? ServiceJavaObject { get; private set; }

    protected IAndroidInAppPurchasesService? AndroidService => weakService.TryGetTarget(out var alive) ? alive : null;

    /// <summary>
    /// Turns a request made before Initialize or after Deinitialize into a clear exception instead
    /// of a null reference.
    /// </summary>
    protected PluginObject Billing =>
        ServiceJavaObject ?? throw new InvalidOperationException("The billing plug-in is not initialised.");

    public virtual void Initialize()
    {
        using var billingClass = new PluginClass(serviceJavaClassName);
        ServiceJavaObject = billingClass.CallStatic<PluginObject>("getInstance");
        // The listener is set before the plug-in is told to initialise, so that the outcome has a
        // receiver.
        Billing.Call("setEngineProxyListener", this);
        Billing.Call("initialize");
    }

    public void Deinitialize()
    {
        ServiceJavaObject?.Call("destroy");
        ServiceJavaObject?.Dispose();
        // Clearing the field makes Handle ignore callbacks that are still queued, and makes a
        // second Deinitialize do nothing.
        ServiceJavaObject = null;
    }

    public void QueryInventory(IReadOnlyList<string?> oneTimeProductIds, IReadOnlyList<string?> subscriptionProductIds)
    {
        using PluginObject oneTime = ToJavaArray(oneTimeProductIds);
        using PluginObject subscriptions = ToJavaArray(subscriptionProductIds);
        Billing.Call("queryInventory", oneTime, subscriptions);
    }

    /// <summary>
    /// Only starts the query; the purchases are read with getPurchases once QueryPurchasesSucceeded
    /// arrives.
    /// </summary>
    public void QueryPurchases() => Billing.Call("queryPurchases");

    /// <summary>The ids here and below are the store's.</summary>
    public void Purchase(string? productId) => Billing.Call("purchase", [productId]);

    public void Purchase(string? newProductId, string? replacedProductId, string? replacedPurchaseToken) =>
        Billing.Call("purchase", newProductId, replacedProductId, replacedPurchaseToken);

    public void Consume(string? productId, string? purchaseToken) => Billing.Call("consume", productId, purchaseToken);

    /// <summary>
    /// Builds a Java String array by reflection. For two ids, newInstance makes an array of length
    /// 2 and set fills indexes 0 and 1; an empty list gives an array of length 0. The caller owns
    /// the result and must dispose of it.
    /// </summary>
    private static PluginObject ToJavaArray(IReadOnlyList<string?> items)
    {
        using var arrays = new PluginClass("java.lang.reflect.Array");
        using var elementClass = new PluginClass("java.lang.String");
        PluginObject array = arrays.CallStatic<PluginObject>("newInstance", elementClass, items.Count);
        for (int i = 0; i < items.Count; i++)
        {
            arrays.CallStatic("set", array, i, items[i]);
        }

        return array;
    }

    /// <summary>
    /// In the message, {0} is the class name and {1} the number of entries. Each entry is disposed
    /// of as soon as the read action returns, so the action must copy what it wants to keep.
    /// </summary>
    private void ReadList(string getter, string countMessage, Action<PluginObject> read)
    {
        using PluginObject list = Billing.Call<PluginObject>(getter);
        int size = list.Call<int>("size");
        Log.InfoFormat(countMessage, Name, size);
        for (int i = 0; i < size; i++)
        {
            using PluginObject item = list.Call<PluginObject>("get", i);
            read(item);
        }
    }
}
