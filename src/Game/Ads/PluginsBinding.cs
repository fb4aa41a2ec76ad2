/// <summary>The game's single door to ads and remote values.</summary>
public sealed class PluginsBinding : Component
{
    /// <summary>Whether the next pacing test may show an interstitial.</summary>
    public static bool showInterstitialAd;

    private static PluginsBinding? instance;

    public delegate void InitializationDelegate();

    /// <summary>Raised once, when the fetch of the remote values has finished, successfully or not.</summary>
    public static event InitializationDelegate? InitializationEvent;

    public static PluginsBinding Instance => instance = instance.OrNull() ?? Scenes.FindComponent<PluginsBinding>()!;

    /// <summary>Whether the remote values have been fetched.</summary>
    public static bool IsReady { get; private set; }

    public static bool IsInReview { get; private set; } = true;

    public void InitializationEventHandler(bool success)
    {
        IsReady = success;
        InitializationEvent?.Invoke();
    }

    public void TryShowInterstitialAdInGame() => showInterstitialAd |= !IsInReview;

    public bool IsVideoAvailable(BonusType bonus) => false;

    /// <summary>Starts a rewarded video; false when it is refused, in which case nothing calls back.</summary>
    public bool ShowVideo(BonusType bonus) => false;
}
