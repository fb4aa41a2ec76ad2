namespace Pellor.VeduvUzazer;

/// <summary>An ad-mediation provider. Texts in its events are placements, unless they say otherwise.</summary>
public interface IAdsProvider
{
    /// <summary>An interstitial failed to show.</summary>
    event Action? AdFailEvent;

    /// <summary>An interstitial was closed.</summary>
    event Action? EndOfAdEvent;

    event Action? InterstitialCachedSuccessfulEvent;

    event Action? InterstitialCachedFailEvent;

    event Action<string>? InterstitialDisplayEvent;

    event Action? InterstitialClickedEvent;

    /// <summary>An interstitial is about to be loaded.</summary>
    event Action? GetInterstitialRequestEvent;

    event Action? VideoCachedSuccessfulEvent;

    event Action? VideoCachedFailEvent;

    event Action<string>? VideoDisplayEvent;

    /// <summary>A video was closed after earning its reward.</summary>
    event Action? VideoSuccessEvent;

    event Action<string>? VideoFailEvent;

    event Action? VideoCanceledEvent;

    event Action? VideoClickEvent;

    /// <summary>A video is about to be shown.</summary>
    event Action? GetVideoRequestEvent;

    /// <summary>A banner was loaded or displayed.</summary>
    event Action? BannerShowEvent;

    event Action? BannerHideEvent;

    /// <summary>A banner failed to load.</summary>
    event Action? BannerIsNotShownEvent;

    /// <summary>Raised with the network's name.</summary>
    event Action<string>? ClickOnBannerEvent;

    /// <summary>Starts the service; with <paramref name="interstitialCaching"/> it loads interstitials unasked.</summary>
    void Initialize(bool interstitialCaching);

    /// <summary>Takes effect in <see cref="Initialize"/>.</summary>
    void SetConsent(bool consent);

    void StartCachingInterstitial();

    bool IsInterstitialReady(string placement);

    /// <summary>Shows an interstitial.</summary>
    void ShowAdWithLocation(string placement);

    bool IsVideoAvailable(string placement);

    /// <summary>Whether a video is on screen.</summary>
    bool IsVideoShowed();

    void ShowVideo(string placement);

    void ShowBanner();

    void HideBanner();
}
