using Tarvel.CrossPromo;

namespace Pellor.VeduvUzazer;

/// <summary>Shows rewarded videos from either source, and reports their outcome through one set of events.</summary>
public class RewardedMechanism()
    : FullscreenMechanism(AdUnit.Rewarded, "MirroxRewardedInterval", "CpRewardedPossibleFirst")
{
    public event Action? VideoCachedSuccessfulEvent;

    public event Action<string>? VideoDisplayEvent;

    public event Action? VideoSuccessEvent;

    public event Action<string>? VideoFailEvent;

    public event Action? VideoCanceledEvent;

    public event Action? VideoClickEvent;

    /// <summary>Without <paramref name="withCP"/>, a cross-promotion video counts only if it is loaded already.</summary>
    public bool IsRewardedReady(string placement, bool withCP) =>
        AdsProvider?.IsVideoAvailable(placement) == true || (firstNonCPFired && (withCP ? EnsureCpAd() : CpAd is not null));

    /// <summary>
    /// Asks mediation alone, and gives false while there is no adapter.
    /// </summary>
    public bool IsRewardedShowed() => AdsProvider?.IsVideoShowed() ?? false;

    /// <summary>
    /// Leaves mediation and firstNonCPFired out of account, and loads an ad if none is held.
    /// </summary>
    public bool IsCpRewardedReady() => EnsureCpAd();

    public void ShowRewarded(string placement)
    {
        lastPlacement = placement;
        if (TryShowCpOnItsTurn())
        {
            return;
        }

        if (AdsProvider is { } provider && provider.IsVideoAvailable(placement))
        {
            // From the first mediation video on, IsRewardedReady may also count a cross-promotion
            // one.
            firstNonCPFired = true;
            CountMediationAd();
            provider.ShowVideo(placement);
        }
        else if (!TryShowCpAsFallback())
        {
            // The placement is read at the end of the frame, so a newer call to ShowRewarded in
            // between changes what is reported.
            this.AtEndOfFrame(() => OnVideoFailEvent(lastPlacement));
        }
    }

    protected virtual void OnVideoCachedSuccessfulEvent() => VideoCachedSuccessfulEvent?.Invoke();

    protected virtual void OnVideoDisplayEvent(string placement) => VideoDisplayEvent?.Invoke(placement);

    protected virtual void OnVideoSuccessEvent() => VideoSuccessEvent?.Invoke();

    protected virtual void OnVideoFailEvent(string placement) => VideoFailEvent?.Invoke(placement);

    protected virtual void OnVideoCanceledEvent() => VideoCanceledEvent?.Invoke();

    protected virtual void OnVideoClickEvent() => VideoClickEvent?.Invoke();

    /// <summary>
    /// The base class calls this for the first adapter only, so these handlers are attached once.
    /// </summary>
    private protected override void Subscribe(IAdsProvider provider)
    {
        provider.VideoCachedSuccessfulEvent += OnVideoCachedSuccessfulEvent;
        provider.VideoDisplayEvent += OnVideoDisplayEvent;
        provider.VideoSuccessEvent += OnVideoSuccessEvent;
        provider.VideoFailEvent += OnVideoFailEvent;
        provider.VideoCanceledEvent += OnVideoCanceledEvent;
        provider.VideoClickEvent += OnVideoClickEvent;
    }

    private protected override void OnCpClicked() => OnVideoClickEvent();

    private protected override void OnCpShown() => OnVideoDisplayEvent(lastPlacement);

    /// <summary>
    /// The reward is read here, at once, while CpAd still holds the video; only the announcement
    /// waits for the end of the frame. A granted reward gives success, and anything else counts as
    /// cancelled.
    /// </summary>
    private protected override void OnCpHidden() =>
        EndCpVideo(CpAd is Rewarded { GrantReward: true } ? OnVideoSuccessEvent : OnVideoCanceledEvent);

    private protected override void OnCpShowFailed() => EndCpVideo(() => OnVideoFailEvent(lastPlacement));

    private void EndCpVideo(Action announce) => this.AtEndOfFrame(() =>
    {
        // Handlers run while the finished ad is still held. It must be destroyed before
        // EnsureCpAd, which loads nothing while CpAd is set.
        announce();
        DestroyCpAd();
        EnsureCpAd();
    });
}
