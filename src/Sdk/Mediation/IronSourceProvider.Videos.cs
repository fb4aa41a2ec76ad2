/*
 * Shows rewarded videos and tells listeners the outcome. ShowVideo checks that one is available,
 * clears wasRewarded and asks the package to show it; the package's callbacks then record the
 * reward, the closing or the failure. After a closing the outcome is held back briefly, because
 * the reward may arrive later than the close. Shown and cancelled videos are counted in the
 * preferences.
 */
namespace Pellor.VeduvUzazer;

public partial class IronSourceProvider
{
    private const string ShownVideosKey = "vuver_showed_video";
    private const string CanceledVideosKey = "vuver_canceled_video";

    /// <summary>The seconds that a reward may trail the closing of its video.</summary>
    private const float RewardGrace = 1;

    private bool wasRewarded;
    private bool isVideoShowed;
    /// <summary>
    /// Set in ShowVideo before the availability check, so that a refused video also reports its
    /// placement.
    /// </summary>
    private string lastRewardedPlacement = "";

    public event Action? VideoCachedSuccessfulEvent;

    public event Action? VideoCachedFailEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCanceledEvent;

    public event Action? VideoClickEvent;

    public event Action? GetVideoRequestEvent;

    public bool IsVideoAvailable(string placement)
    {
        WarnWithoutIdentifierConsent();
        return ironSourceInitialized && Sdk.IsRewardedVideoAvailable() && !Sdk.IsRewardedPlacementCapped(placement);
    }

    public bool IsVideoShowed() => isVideoShowed;

    public void ShowVideo(string placement)
    {
        WarnWithoutIdentifierConsent();
        // Before initialization has completed, the call ends here without raising a fail event.
        if (!ironSourceInitialized)
        {
            return;
        }

        Trace($"ShowVideoForCoin :: {placement}");
        lastRewardedPlacement = placement;
        if (!IsVideoAvailable(placement))
        {
            Trace("showRewardedVideo FAIL");
            FailVideo();
            return;
        }

        // Set before the request event is raised, so its listeners already get true from
        // IsVideoShowed.
        isVideoShowed = true;
        OnGetVideoRequestEvent();
        // Cleared before the show, or the reward of the previous video would be credited to this
        // one.
        wasRewarded = false;
        // Counted ahead of the show; RewardedVideoAdShowFailedEvent takes it back with -1, so a
        // failed show adds nothing in the end.
        Count(ShownVideosKey, 1);
        Sdk.ShowRewardedVideo(placement);
        Trace("showRewardedVideo OK");
    }

    protected virtual void OnGetVideoRequestEvent() => GetVideoRequestEvent?.Invoke();

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoCachedFailEvent() => VideoCachedFailEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent() => VideoDisplayEvent?.Invoke(lastRewardedPlacement);

    private static void Count(string key, int change) => Preferences.SetInt(key, Preferences.GetInt(key) + change);

    private void SubscribeToVideos()
    {
        Sdk.RewardedAvailabilityChanged += VideoAvailabilityChangedEvent;
        Sdk.RewardedOpened += RewardedVideoAdOpenedEvent;
        Sdk.RewardedStarted += () => Trace("VideoStartEvent");
        Sdk.RewardedEnded += () => Trace("VideoEndEvent");
        Sdk.RewardEarned += RewardedVideoAdRewardedEvent;
        Sdk.RewardedClosed += RewardedVideoAdClosedEvent;
        Sdk.RewardedShowFailed += RewardedVideoAdShowFailedEvent;
    }

    private void VideoAvailabilityChangedEvent(bool isAvailable)
    {
        Trace($"VideoAvailabilityChangedEvent :: {isAvailable}");
        if (isAvailable)
        {
            OnVideoCachedSuccessfulEvent();
        }
        else
        {
            OnVideoCachedFailEvent();
        }
    }

    private void RewardedVideoAdOpenedEvent()
    {
        Trace(nameof(RewardedVideoAdOpenedEvent));
        OnVideoDisplayEvent();
    }

    private void RewardedVideoAdRewardedEvent(string rewardName)
    {
        Trace($"RewardedVideoAdRewardedEvent :: {rewardName}");
        wasRewarded = true;
    }

    private void RewardedVideoAdClosedEvent()
    {
        Trace(nameof(RewardedVideoAdClosedEvent));
        isVideoShowed = false;
        // A reward that comes 0.4 seconds after the close still makes this a success; one that
        // comes after 1.5 seconds is too late, and the video counts as cancelled.
        this.AfterRealSeconds(RewardGrace, AnnounceVideoOutcome);
    }

    private void AnnounceVideoOutcome()
    {
        if (wasRewarded)
        {
            VideoSuccessEvent?.Invoke();
        }
        else
        {
            Count(CanceledVideosKey, 1);
            VideoCanceledEvent?.Invoke();
        }
    }

    private void RewardedVideoAdShowFailedEvent()
    {
        Trace(nameof(VideoFailEvent));
        isVideoShowed = false;
        FailVideo();
        Count(ShownVideosKey, -1);
    }

    /// <summary>
    /// The event waits for the end of the frame, so that it isn't raised from within ShowVideo; the
    /// placement is read at that later moment.
    /// </summary>
    private void FailVideo() => this.AtEndOfFrame(() => VideoFailEvent?.Invoke(lastRewardedPlacement));
}
