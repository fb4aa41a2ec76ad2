/*
 * Carries a purchase from request to finalisation and turns the steps into events. Purchases are
 * looked up by token in PurchaseCache, which this code reads but does not fill. A store layer
 * reports through the On... methods; OnPurchaseUpdated announces the purchase or, when the config
 * asks for automatic finalisation, passes it to the abstract Finalize first. In that mode
 * PurchaseUpdated waits until the store layer reports how the finalisation ended. An
 * implementation of Finalize can open with PreflightFinalization, which announces the attempt and
 * rejects purchases that cannot be finalised.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvel.InAppPurchases;

public abstract partial class InAppPurchasesService<TPurchase, TFailedPurchase, TProduct>
{
    public event Action? WillRestorePurchases;

    public event Action? RestorePurchasesSucceeded;

    public event Action? RestorePurchasesFailed;

    public event Action<string?>? WillPurchase;

    public event Action<IPurchase>? PurchaseUpdated;

    public event Action<string?>? WillFinalizePurchase;

    public event Action<IPurchase>? PurchaseFinalizationSucceeded;

    public event Action<string?>? PurchaseFinalizationFailed;

    public Dictionary<string, IPurchase> PurchaseCache { get; } = [];

    /// <summary>
    /// A live view of PurchaseCache, not a snapshot: it changes as purchases are added or the cache
    /// is cleared.
    /// </summary>
    public IReadOnlyDictionary<string, IPurchase> Purchases => PurchaseCache;

    private bool FinalizesAutomatically => ConfigNode.shouldFinalizePurchasesAutomatically;

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key; an unknown
    /// token also gives null.
    /// </summary>
    public IPurchase? GetPurchase(string? purchaseToken) =>
        purchaseToken is null ? null : Purchases.GetValueOrDefault(purchaseToken);

    public void RestorePurchases() => RestorePurchases(shouldConsume: true);

    public virtual void RestorePurchases(bool shouldConsume) => Report(WillRestorePurchases);

    public virtual void Purchase(string? productId) => Report(WillPurchase, productId);

    public void Finalize(string? purchaseToken)
    {
        if (GetPurchase(purchaseToken) is { Product: not null, Finalized: false } purchase)
        {
            Finalize(purchase);
            return;
        }

        // This path does not reach the other overload, so it has to announce the attempt itself;
        // listeners then see a start before the failure.
        Report(WillFinalizePurchase, purchaseToken);
        Log.ErrorFormat(
            "{0}::Finalize No finalizable purchases found with token: {1}", Name, Secrets.Mask(purchaseToken));
        InvokePurchaseFinalizationFailed(purchaseToken);
    }

    public abstract void Finalize(IPurchase? purchase);

    public virtual void ConsumeAll() => Report();

    public void OnRestorePurchasesStarted() => Report(WillRestorePurchases);

    public void OnRestorePurchasesSucceeded() => Report(RestorePurchasesSucceeded);

    public void OnRestorePurchasesFailed() => Report(RestorePurchasesFailed);

    public virtual void OnPurchaseUpdated(IPurchase purchase)
    {
        Log.InfoFormat("{0}::OnPurchaseUpdated State: {1} ProductId: {2}", Name, purchase.State, purchase.Product?.Id);
        // With automatic finalisation, a succeeded purchase that is not yet finalised goes to the
        // store first and listeners hear nothing of it here. One already finalised, or in another
        // state, is announced at once.
        if (FinalizesAutomatically && purchase is { State: PurchaseState.Succeeded, Finalized: false })
        {
            Finalize(purchase);
        }
        else
        {
            InvokePurchaseUpdated(purchase);
        }
    }

    public void OnPurchaseFinalizationSucceeded(IPurchase purchase)
    {
        Report();
        InvokePurchaseFinalizationSucceeded(purchase);
        // The PurchaseUpdated that OnPurchaseUpdated held back is raised now, after the
        // finalisation event.
        if (FinalizesAutomatically)
        {
            InvokePurchaseUpdated(purchase);
        }
    }

    public void OnPurchaseFinalizationFailed(string? productId)
    {
        Report(PurchaseFinalizationFailed, productId);
        if (FinalizesAutomatically)
        {
            // A failed purchase takes the place of the one held back, so that PurchaseUpdated
            // listeners still learn the outcome.
            InvokePurchaseUpdated(CreateFailedPurchase(productId, PurchaseFailureReason.ConsumeFailed));
        }
    }

    /// <summary>Announces a finalisation, and reports its failure at once if the purchase cannot be finalised.</summary>
    protected bool PreflightFinalization([NotNullWhen(true)] IPurchase? purchase)
    {
        string? token = purchase is null ? "" : purchase.Token;
        // The operation name is passed explicitly so that the log shows Finalize, not this helper.
        // On false the failure event has already been raised, and the caller only has to return.
        Report(WillFinalizePurchase, token, nameof(Finalize));
        if (purchase is { Product: not null, Finalized: false })
        {
            return true;
        }

        Log.ErrorFormat(
            "{0}::Finalize Provided purchase couldn't be finalized. Purchase.Token: {1}", Name, Secrets.Mask(token));
        InvokePurchaseFinalizationFailed(token);
        return false;
    }

    protected void InvokePurchaseUpdated(IPurchase purchase) => PurchaseUpdated?.Invoke(purchase);

    protected void InvokePurchaseFinalizationSucceeded(IPurchase purchase) =>
        PurchaseFinalizationSucceeded?.Invoke(purchase);

    protected void InvokePurchaseFinalizationFailed(string? purchaseToken) =>
        PurchaseFinalizationFailed?.Invoke(purchaseToken);
}
