public sealed partial class PluginsBinding
{
    /// <summary>Whether the next pacing test may show an interstitial.</summary>
    public static bool showInterstitialAd;

    public void TryShowInterstitialAdInGame() => showInterstitialAd |= !isInReview;

    public bool IsVideoAvailable(BonusType bonus) => false;

    /// <summary>Starts a rewarded video; false when it is refused, in which case nothing calls back.</summary>
    public bool ShowVideo(BonusType bonus) => false;
}
