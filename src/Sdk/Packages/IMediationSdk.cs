namespace Pellor.VeduvUzazer.Packages;

public enum BannerSize
{
    /// <summary>As wide as the screen.</summary>
    Smart,
}

public enum BannerPosition
{
    Bottom,
}

/// <summary>What the mediation service may sort this player by.</summary>
public sealed record MediationSegment(int IsPaying, Dictionary<string, string> Customs);

/// <summary>One shown ad. The revenue is in US dollars; <paramref name="AllData"/> is the whole record.</summary>
public sealed record ImpressionData(
    string AdUnit, string AdNetwork, string InstanceName, double? Revenue, Dictionary<string, object?> AllData);

/// <summary>The ad-mediation package. Its events arrive on the main thread, except perhaps the impressions.</summary>
public interface IMediationSdk
{
    event Action? InitializationCompleted;

    event Action<string>? SegmentReceived;

    event Action<ImpressionData>? ImpressionDataReady;

    event Action<bool>? RewardedAvailabilityChanged;

    event Action? RewardedOpened;

    event Action? RewardedStarted;

    event Action? RewardedEnded;

    /// <summary>Raised with the reward's name, before or shortly after the video is closed.</summary>
    event Action<string>? RewardEarned;

    event Action? RewardedClosed;

    event Action? RewardedShowFailed;

    event Action? InterstitialReady;

    event Action? InterstitialLoadFailed;

    event Action? InterstitialOpened;

    event Action? InterstitialShowSucceeded;

    event Action? InterstitialClicked;

    event Action? InterstitialClosed;

    event Action? InterstitialShowFailed;

    /// <summary>A banner that has loaded is on screen until it is hidden.</summary>
    event Action? BannerLoaded;

    event Action? BannerLoadFailed;

    event Action? BannerClicked;

    string PluginVersion { get; }

    void Init(string appKey);

    void SetUserId(string userId);

    void SetMetaData(string key, string value);

    void SetConsent(bool consent);

    void SetClientSideCallbacks(bool enabled);

    void ShouldTrackNetworkState(bool track);

    void SetSegment(MediationSegment segment);

    void OnApplicationPause(bool paused);

    void LoadInterstitial();

    bool IsInterstitialReady();

    bool IsInterstitialPlacementCapped(string placement);

    void ShowInterstitial(string placement);

    bool IsRewardedVideoAvailable();

    bool IsRewardedPlacementCapped(string placement);

    void ShowRewardedVideo(string placement);

    void LoadBanner(BannerSize size, BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    void ValidateIntegration();

    void LaunchTestSuite();
}
