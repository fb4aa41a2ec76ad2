/*
 * Loads and shows interstitials and rewarded videos, and tells of every outcome through events. An
 * interstitial has to be requested with LoadInterstitial before each show, while videos refill
 * themselves after each one closes. Both kinds pass through TryBeginShow, which applies the
 * failure setting, the overlap check and the placement cap. A show that gets through opens its ad,
 * raises the opening events and then pays.
 */
using ScrapPress.StandIns.Overlays;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.Ads;

internal sealed partial class AdNetwork
{
    private const double InterstitialDollars = 0.012;
    private const double VideoDollars = 0.03;

    /// <summary>
    /// Shared by both kinds of ad, so a placement name used for both draws on one count.
    /// </summary>
    private readonly PlacementCaps caps = new();
    private bool isInterstitialReady;
    private bool isVideoAvailable;

    public event Action<bool>? RewardedAvailabilityChanged;

    public event Action? RewardedOpened;

    public event Action? RewardedStarted;

    public event Action? RewardedEnded;

    public event Action<string>? RewardEarned;

    public event Action? RewardedClosed;

    public event Action? RewardedShowFailed;

    public event Action? InterstitialReady;

    public event Action? InterstitialLoadFailed;

    public event Action? InterstitialOpened;

    public event Action? InterstitialShowSucceeded;

    public event Action? InterstitialClicked;

    public event Action? InterstitialClosed;

    public event Action? InterstitialShowFailed;

    public bool IsInterstitialReady() => isInterstitialReady;

    public bool IsInterstitialPlacementCapped(string placement) => caps.IsCapped(placement);

    public bool IsRewardedVideoAvailable() => isVideoAvailable;

    public bool IsRewardedPlacementCapped(string placement) => caps.IsCapped(placement);

    public void LoadInterstitial()
    {
        Journal.Record(Source, "loadInterstitial");
        AfterLoading(() =>
        {
            isInterstitialReady = HasFill;
            (isInterstitialReady ? InterstitialReady : InterstitialLoadFailed)?.Invoke();
        });
    }

    public void ShowInterstitial(string placement)
    {
        Journal.Record(Source, "showInterstitial", placement);
        MainThread.Post(() => OpenInterstitial(placement));
    }

    public void ShowRewardedVideo(string placement)
    {
        Journal.Record(Source, "showRewardedVideo", placement);
        MainThread.Post(() => OpenVideo(placement));
    }

    /// <summary>Of two overlapping shows, the second fails.</summary>
    private bool TryBeginShow(string placement) =>
        !Phone.Settings.FailingShow && Overlay.Top is not SampleAd && caps.TryCount(placement);

    private void OpenInterstitial(string placement)
    {
        // The order matters: the placement is counted last, so a show refused for want of an ad,
        // by the failure setting or by an overlap does not use up the cap.
        bool canShow = isInterstitialReady && TryBeginShow(placement);
        // The loaded ad is spent even if the show fails, and LoadInterstitial has to be called
        // again.
        isInterstitialReady = false;
        if (!canShow)
        {
            InterstitialShowFailed?.Invoke();
            return;
        }

        var ad = new InterstitialAd(NextApp());
        // Copies the handlers subscribed at this moment; one added while the ad is open is not
        // called for it.
        ad.Clicked += InterstitialClicked;
        ad.Closed += InterstitialClosed;
        Present(ad);
        InterstitialOpened?.Invoke();
        InterstitialShowSucceeded?.Invoke();
        Pay("interstitial", placement, InterstitialDollars);
    }

    private void OpenVideo(string placement)
    {
        // Unlike with an interstitial, a refused show leaves the video available.
        if (!isVideoAvailable || !TryBeginShow(placement))
        {
            RewardedShowFailed?.Invoke();
            return;
        }

        var ad = new RewardedAd(NextApp());
        ad.Finished += RewardedEnded;
        // Added second, so RewardedEnded is raised before RewardEarned. The lambda is there to
        // pass on the placement, which Finished does not carry.
        ad.Finished += () => RewardEarned?.Invoke(placement);
        ad.Closed += RewardedClosed;
        // The refill is decided once the loading time after closing has passed, by the connection
        // and settings of that moment.
        ad.Closed += () => AfterLoading(() => SetVideoAvailable(HasFill));
        Present(ad);
        // The video is used up, so it is reported unavailable until the refill.
        SetVideoAvailable(false);
        RewardedOpened?.Invoke();
        RewardedStarted?.Invoke();
        Pay("rewarded_video", placement, VideoDollars);
    }

    private void SetVideoAvailable(bool isAvailable)
    {
        isVideoAvailable = isAvailable;
        // Raised on each call, even when the value is the same as before.
        RewardedAvailabilityChanged?.Invoke(isAvailable);
    }
}
