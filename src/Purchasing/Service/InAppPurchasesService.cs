/*
 * Holds the life cycle shared by the store layers and the Report helpers through which events are
 * logged and raised. A store layer derives from this class, supplies the factories and config, and
 * calls the On... methods as its store answers; these update IsInitialized first and then raise
 * the event. Deinitialize empties the shared caches and ends in OnDeinitialized.
 */
using System.Runtime.CompilerServices;
using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases;

/// <summary>
/// The part of the purchase service that is the same for every store: the caches, and the events that a store layer's
/// reports become. For the main thread.
/// </summary>
public abstract partial class InAppPurchasesService<TPurchase, TFailedPurchase, TProduct> : IPlatformInAppPurchasesService
    where TPurchase : Purchase
    where TFailedPurchase : FailedPurchase
    where TProduct : Product
{
    public event Action? WillInitialize;

    public event Action? InitializationSucceeded;

    public event Action? InitializationFailed;

    public event Action? WillDeinitialize;

    public event Action? Deinitialized;

    public bool IsInitialized { get; private set; }

    public abstract bool TestMode { get; }

    public abstract InAppPurchasesConfigNode ConfigNode { get; }

    protected abstract bool ShouldAutomaticallyRestorePurchases { get; }

    /// <summary>The class name that log lines begin with.</summary>
    protected string Name => GetType().Name;

    /// <summary>
    /// Announces the start without changing IsInitialized. It raises the same event as
    /// OnWillInitialize, so an override that calls both the base and that method notifies listeners
    /// twice.
    /// </summary>
    public virtual void Initialize() => Report(WillInitialize);

    public virtual void Deinitialize()
    {
        Report();
        // The caches are emptied before OnDeinitialized, so handlers of Deinitialized find no old
        // products or purchases.
        ProductCache.Clear();
        PurchaseCache.Clear();
        SubscriptionCache.Clear();
        ProductsInitialized = false;
        OnDeinitialized();
    }

    public void OnWillInitialize() => Report(WillInitialize);

    public void OnInitializationSucceeded()
    {
        // Set before the event, so that a handler reading IsInitialized sees the new value.
        IsInitialized = true;
        Report(InitializationSucceeded);
    }

    public void OnInitializationFailed()
    {
        IsInitialized = false;
        Report(InitializationFailed);
    }

    public void OnWillDeinitialize() => Report(WillDeinitialize);

    public void OnDeinitialized()
    {
        IsInitialized = false;
        Report(Deinitialized);
    }

    public abstract TProduct CreateProduct(string? productId, string? storeProductId, ProductType productType);

    public abstract TPurchase CreatePurchase(string? productId);

    public abstract TPurchase CreatePurchase((string? ProductId, string? PurchaseToken) ids);

    /// <summary>
    /// An interface method cannot be implemented with a more derived return type, so these explicit
    /// members forward to the typed factories.
    /// </summary>
    IProduct IPlatformInAppPurchasesService.CreateProduct(string? productId, string? storeProductId, ProductType type) =>
        CreateProduct(productId, storeProductId, type);

    Purchase IPlatformInAppPurchasesService.CreatePurchase(string? productId) => CreatePurchase(productId);

    Purchase IPlatformInAppPurchasesService.CreatePurchase((string? ProductId, string? PurchaseToken) ids) =>
        CreatePurchase(ids);

    /// <summary>
    /// Must read back what GetSaveData wrote. A result with an empty token is skipped by the
    /// loader.
    /// </summary>
    protected abstract TPurchase CreateSavedPurchase(string? productId, string savedData);

    protected abstract TFailedPurchase CreateFailedPurchase(string? productId, PurchaseFailureReason reason);

    /// <summary>Logs the calling operation and raises its event.</summary>
    private void Report(Action? handlers = null, [CallerMemberName] string operation = "")
    {
        // The compiler fills in the caller's name, so the step is logged even when the event has
        // no listeners.
        Log.InfoFormat("{0}::{1}", Name, operation);
        handlers?.Invoke();
    }

    /// <inheritdoc cref="Report(Action?, string)"/>
    private void Report<T>(Action<T>? handlers, T argument, [CallerMemberName] string operation = "")
    {
        // Passes the name on; otherwise the log would show Report as the operation.
        Report(operation: operation);
        handlers?.Invoke(argument);
    }
}
