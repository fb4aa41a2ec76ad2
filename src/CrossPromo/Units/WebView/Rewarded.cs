namespace Tarvel.CrossPromo;

/// <summary>A full-screen cross-promotion ad that can earn a reward.</summary>
public class Rewarded(
    string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo)
    : FullscreenAd(identifier, localHostAssetUrl, localContentAssetUrl, adInfo)
{
    /// <summary>Raised before <see cref="IAd.Hidden"/> when the ad closes, with whether it earned the reward.</summary>
    public event Action<bool>? HiddenWithResult;

    /// <summary>Set before the close is announced, so that a <see cref="IAd.Hidden"/> handler can read it.</summary>
    public bool GrantReward { get; set; }

    private protected override AdUnit Unit => AdUnit.Rewarded;

    private protected override string Kind => "rewarded";

    private protected override string JavaClass => "com.pellor.crosspromotion.WebViewRewarded";

    private protected override string ShowMethod => "ShowRewarded";

    private protected override AndroidCallbackHandler.AndroidAdEventReceivedDelegate EventHandler =>
        RewardedController.HandleAdEvent;

    /// <summary>Closes the ad without a reward. The plug-in is not asked.</summary>
    public override void Hide() => HideWithResult(false);

    public void HideWithResult(bool grantReward)
    {
        MarkDestroyed();
        GrantReward = grantReward;
        HiddenWithResult?.Invoke(grantReward);
        RaiseHidden();
    }
}
