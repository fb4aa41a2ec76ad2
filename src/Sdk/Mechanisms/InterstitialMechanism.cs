using Tarvel.CrossPromo;

namespace Pellor.VeduvUzazer;

/// <summary>Shows interstitials from either source, and reports their outcome through one set of events.</summary>
public sealed class InterstitialMechanism()
    : FullscreenMechanism(AdUnit.Interstitial, "MirroxInterstitialInterval", "CpInterstitialPossibleFirst")
{
    /// <summary>Whether a banner was taken down for a cross-promotion interstitial.</summary>
    private bool showBannerAgain;

    public event Action? InterstitialCloseEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickEvent;

    public event Action? InterstitialFailEvent;

    /// <summary>
    /// May load a cross-promotion ad as a side effect, but only when mediation has nothing and
    /// firstNonCPFired is set.
    /// </summary>
    public bool IsInterstitialReady(string placement) =>
        AdsProvider?.IsInterstitialReady(placement) == true || (firstNonCPFired && EnsureCpAd());

    public bool IsCpInterstitalReady() => EnsureCpAd();

    public void StartCachingInterstitial() => AdsProvider?.StartCachingInterstitial();

    public void ShowInterstitial(string placement)
    {
        // Kept because the cross-promotion callbacks carry no placement; OnCpShown reports this
        // one.
        lastPlacement = placement;
        // With an interval of 3, two mediation ads bring the counter to 2, and the third call
        // shows cross-promotion and resets it.
        if (TryShowCpOnItsTurn())
        {
            firstNonCPFired = true;
        }
        else if (AdsProvider is { } provider && provider.IsInterstitialReady(placement))
        {
            CountMediationAd();
            provider.ShowAdWithLocation(placement);
        }
        else if (!TryShowCpAsFallback())
        {
            // Delayed, so that the failure event is raised after this call has returned.
            this.AtEndOfFrame(OnFailed);
        }
    }

    private protected override void Subscribe(IAdsProvider provider)
    {
        provider.EndOfAdEvent += OnClosed;
        provider.InterstitialClickedEvent += () => InterstitialClickEvent?.Invoke();
        provider.InterstitialDisplayEvent += placement => InterstitialDisplayEvent?.Invoke(placement);
        provider.AdFailEvent += OnFailed;
    }

    private protected override void OnCpClicked() => InterstitialClickEvent?.Invoke();

    private protected override void OnCpShown()
    {
        if (BannerMechanism.BannerOnScreen)
        {
            VUVER.HideBanner();
            showBannerAgain = true;
        }

        InterstitialDisplayEvent?.Invoke(lastPlacement);
    }

    private protected override void OnCpHidden() => EndCpInterstitial(OnClosed);

    private protected override void OnCpShowFailed() => EndCpInterstitial(OnFailed);

    private void EndCpInterstitial(Action announce) => this.AtEndOfFrame(() =>
    {
        // Destroyed before the announcement, so a handler that asks for the next ad gets a newly
        // loaded one instead of this one. Waiting for the end of the frame keeps the ad alive
        // during its own callback.
        DestroyCpAd();
        announce();
    });

    private void OnClosed()
    {
        // Mediation's closing event arrives here too; the flag restores only a banner that
        // OnCpShown took down.
        if (showBannerAgain)
        {
            VUVER.ShowBanner();
            showBannerAgain = false;
        }

        InterstitialCloseEvent?.Invoke();
    }

    private void OnFailed() => InterstitialFailEvent?.Invoke();
}
