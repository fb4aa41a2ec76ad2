namespace Tarvel.CrossPromo;

/// <summary>A full-screen cross-promotion ad.</summary>
public class Interstitial(
    string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo)
    : FullscreenAd(identifier, localHostAssetUrl, localContentAssetUrl, adInfo)
{
    private protected override AdUnit Unit => AdUnit.Interstitial;

    private protected override string Kind => "interstitial";

    private protected override string JavaClass => "com.pellor.crosspromotion.WebViewInterstitial";

    private protected override string ShowMethod => "ShowInterstitial";

    private protected override AndroidCallbackHandler.AndroidAdEventReceivedDelegate EventHandler =>
        InterstitialController.HandleAdEvent;

    /// <summary>Raises <see cref="IAd.Hidden"/>, then marks the ad used up. The plug-in is not asked.</summary>
    public override void Hide()
    {
        RaiseHidden();
        MarkDestroyed();
    }
}
