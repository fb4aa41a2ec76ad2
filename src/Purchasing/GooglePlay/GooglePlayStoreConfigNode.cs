/*
 * Identifies the Play store's configuration section and makes the plist import read the importer's
 * Android values.
 */
using Tarvel.Config;
using Tarvel.InAppPurchases.Android.Configuration;

namespace Tarvel.InAppPurchases.Android.GooglePlayStore.Configuration;

/// <summary>The purchasing section of the configuration.</summary>
public class GooglePlayStoreConfigNode : AndroidInAppPurchasesConfigNode
{
    /// <summary>
    /// The service looks the section up by this key and the node reports it as its own, so a
    /// section stored under another key would not be found.
    /// </summary>
    public const string ConfigKey = "iapsAndroidGooglePlayStore";
    public const string DefaultNodeFileName = "Google Play Store Config Node";

    /// <summary>Where an editor offers to create the node.</summary>
    public const string MenuName = AssetMenuRoot + DefaultNodeFileName;

    public override string Key => ConfigKey;

    protected override bool PlistContainsKey(IPlsdkConfigurationImporter importer, string key) =>
        importer.ContainsKeyAndroid(key);

    protected override string GetPlistValue(IPlsdkConfigurationImporter importer, string key) =>
        importer.GetValueAndroid(key);
}
