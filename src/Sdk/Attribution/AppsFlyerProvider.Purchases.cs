/*
 * Connects in-app purchases to attribution in two independent ways. The package's own connector
 * observes store transactions, provided the billing library is present; separately, TrackPurchase
 * listens to the purchase service and passes succeeded purchases to the conversion reporter. The
 * flag coreIapEventsBound keeps that subscription single across repeated calls to bind.
 */
using Pellor.VeduvUzazer.Packages;
using Tarvel;
using Tarvel.InAppPurchases;

namespace Pellor.VeduvUzazer;

public sealed partial class AppsFlyerProvider
{
    private bool coreIapEventsBound;

    private static bool CountsTestPurchases => VUVER.IsOn(VUVER.GetParameter("VUVER_Test_Purchase"));

    private static IInAppPurchasesService? Purchases => Core.GetService<IInAppPurchasesService>();

    private static bool HasBillingLibrary()
    {
        try
        {
            // Looking the class up by name is the test: a PluginException means that it is absent,
            // while other exceptions pass through.
            using var listener = new PluginClass("com.android.billingclient.api.BillingClientStateListener");
            return true;
        }
        catch (PluginException)
        {
            return false;
        }
    }

    private static void TrackPurchase(IPurchase purchase)
    {
        // Sandbox purchases count only when the test parameter is on, and pending or failed ones
        // do not count at all.
        if ((purchase.Sandboxed && !CountsTestPurchases) || purchase.State != PurchaseState.Succeeded)
        {
            return;
        }

        if (purchase.Product?.Type == ProductType.Subscription)
        {
            ConversionReporter.Instance?.SubscriptionPurchased("");
        }
        else
        {
            ConversionReporter.Instance?.IapPurchased("");
        }
    }

    private void InitAppsFlyerPurchaseConnector()
    {
        if (!HasBillingLibrary())
        {
            Log.Warning("AppsFlyerPurchaseConnector :: BillingClientStateListener Not Exist, "
                + "tracking In App Purchases will not be possible.");
            return;
        }

        IPurchaseConnector connector = Sdk.PurchaseConnector;
        // The store and the settings are given before Build, and observing starts last.
        connector.Init(this, ConnectorStore.GooglePlay);
        connector.SetIsSandbox(CountsTestPurchases);
        connector.SetAutoLogPurchaseRevenue(AutoLogOptions.AutoRenewableSubscriptions | AutoLogOptions.InAppPurchases);
        connector.Build();
        connector.StartObservingTransactions();
    }

    private void BindCoreIapEvents()
    {
        // Called at start-up and again when the core is ready. If the service is not there yet,
        // the flag stays false and the later call can bind; once bound, a second subscription
        // would count purchases twice.
        if (!coreIapEventsBound && Purchases is { } purchases)
        {
            purchases.PurchaseUpdated += TrackPurchase;
            coreIapEventsBound = true;
        }
    }

    private void UnbindCoreIapEvents()
    {
        Purchases?.PurchaseUpdated -= TrackPurchase;
        // Cleared even if the service has gone, so that the next core initialisation can bind
        // again.
        coreIapEventsBound = false;
    }
}
