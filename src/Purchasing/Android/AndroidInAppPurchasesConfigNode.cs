using Tarvel.Config;
using Tarvel.InAppPurchases.Configuration;

namespace Tarvel.InAppPurchases.Android.Configuration;

/// <summary>The settings that Android's stores share.</summary>
public abstract class AndroidInAppPurchasesConfigNode : InAppPurchasesConfigNode
{
    /// <summary>Restore the owned purchases as soon as the products are initialised.</summary>
    public bool enableAutomaticPurchaseRestoration = true;

    public override bool ImportConfigurationFromPlsdk(IPlsdkConfigurationImporter importer)
    {
        base.ImportConfigurationFromPlsdk(importer);
        ImportOffSwitch(importer, "PM_FORCE_MANUAL_IAP_RESTORE", ref enableAutomaticPurchaseRestoration);
        return true;
    }
}
