using Tarvel.InAppPurchases.Android.Configuration;

namespace Tarvel.InAppPurchases.Android;

/// <summary>The service as the billing proxy sees it.</summary>
public interface IAndroidInAppPurchasesService : IPlatformInAppPurchasesService
{
    AndroidInAppPurchasesConfigNode AndroidConfigNode { get; }

    AndroidPurchase CreateAndroidPurchase(PluginObject javaPurchase);
}
