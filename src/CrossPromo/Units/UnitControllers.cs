namespace Tarvel.CrossPromo;

/// <summary>Hands out the video squares.</summary>
public class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;
}

/// <summary>Hands out the banners, and fixes the banner size.</summary>
public class BannerController : AdUnitControllerBase
{
    private static Vector2 supportedBannerSize;

    public override AdUnit SupportedAdUnit => AdUnit.Banner;

    /// <summary>Width and height in points; decided once, on first use.</summary>
    public static Vector2 GetSupportedBannerSize()
    {
        if (supportedBannerSize == Vector2.Zero)
        {
            supportedBannerSize = new Vector2(320, 50);
        }

        return supportedBannerSize;
    }
}

/// <summary>Hands out the interstitials.</summary>
public class InterstitialController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.Interstitial;
}

/// <summary>Hands out the rewarded ads.</summary>
public class RewardedController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.Rewarded;
}
