namespace Tarvel.CrossPromo;

/// <summary>The forms that a cross-promotion ad takes.</summary>
public enum AdUnit
{
    EmbeddedSquare,
    Banner,
    Interstitial,
    Rewarded,
}
