namespace Tarvel.CrossPromo;

/// <summary>The forms that a cross-promotion ad takes. The numbers are part of the contract.</summary>
public enum AdUnit
{
    EmbeddedSquare = 0,
    Banner = 1,
    Interstitial = 2,
    Rewarded = 3,
}
