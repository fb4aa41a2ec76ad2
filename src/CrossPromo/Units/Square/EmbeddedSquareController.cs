namespace Tarvel.CrossPromo;

/// <summary>Hands out the video squares. A square needs only its video, no host page.</summary>
public class EmbeddedSquareController : AdUnitControllerBase
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    private protected override bool NeedsHostPage => false;

    public override IAd? GetAdForPlacement(string placement) =>
        TakeReadyAd(placement) is { } ad
            ? new EmbeddedSquare(ad.localContentAssetUrl, isVideo: true, ad.ToDisplayedAdInfo(placement))
            : null;
}
