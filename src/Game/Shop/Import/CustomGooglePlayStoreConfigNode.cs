using Tarvel.InAppPurchases.Android.GooglePlayStore.Configuration;

namespace InAppPurchases.Import;

/// <summary>The node that authors fill with <see cref="CustomStoreUtils"/>.</summary>
public sealed class CustomGooglePlayStoreConfigNode : GooglePlayStoreConfigNode
{
    public new const string MenuName = AssetMenuRoot + "Custom Google Play Store Config Node";
}
