/*
 * Loads interstitials ahead of time and shows one at a time. A load ends in OnInterstitialAdReady
 * or in a failure that books a retry after a growing delay. A show ends in EndInterstitial, which
 * tells listeners how it went and asks for the next load. The flag whileCachingInterstitial guards
 * against overlapping loads, and isAdShow against overlapping shows.
 */
namespace Pellor.VeduvUzazer;

public partial class IronSourceProvider
{
    private bool isAdShow;
    private bool whileCachingInterstitial;
    private float lastInterstitialCacheTime;
    /// <summary>
    /// Failed loads since the last success. It is a float so that halving it for the delay keeps
    /// the fraction.
    /// </summary>
    private float retryInterstitialAttempt;
    private string lastInterstitialPlacement = "";

    public event Action? AdFailEvent;

    public event Action? EndOfAdEvent;

    public event Action? InterstitialCachedSuccessfulEvent;

    public event Action? InterstitialCachedFailEvent;

    public event Action<string>? InterstitialDisplayEvent;

    public event Action? InterstitialClickedEvent;

    public event Action? GetInterstitialRequestEvent;

    public void StartCachingInterstitial()
    {
        WarnWithoutIdentifierConsent();
        LoadInterstitialUnlessReady();
    }

    /// <summary>Starts a load when there is none to show.</summary>
    public bool IsInterstitialReady(string placement)
    {
        WarnWithoutIdentifierConsent();
        if (!ironSourceInitialized)
        {
            return false;
        }

        if (!Sdk.IsInterstitialPlacementCapped(placement) && Sdk.IsInterstitialReady())
        {
            return true;
        }

        // When an ad is ready but the placement is capped, this starts no load, as it asks the
        // package about readiness again.
        LoadInterstitialUnlessReady();
        return false;
    }

    /// <summary>Shows an interstitial when one is ready for the placement, and otherwise starts a load.</summary>
    public void ShowAdWithLocation(string placement)
    {
        if (isAdShow)
        {
            WarnWithoutIdentifierConsent();
            return;
        }

        if (IsInterstitialReady(placement))
        {
            lastInterstitialPlacement = placement;
            // Set before the package is called, since EndInterstitial ignores an outcome that
            // arrives while this is false.
            isAdShow = true;
            Sdk.ShowInterstitial(placement);
        }
    }

    private void SubscribeToInterstitials()
    {
        Sdk.InterstitialReady += OnInterstitialAdReady;
        Sdk.InterstitialLoadFailed += OnInterstitialAdLoadFailed;
        Sdk.InterstitialOpened += () => InterstitialDisplayEvent?.Invoke(lastInterstitialPlacement);
        Sdk.InterstitialShowSucceeded += () => Trace("OnInterstitialAdShowSucceeded");
        Sdk.InterstitialClicked += OnInterstitialAdClicked;
        Sdk.InterstitialClosed += OnInterstitialAdClosed;
        // The event is read when the show fails, so listeners added after this subscription are
        // told too.
        Sdk.InterstitialShowFailed += () => EndInterstitial(AdFailEvent);
    }

    private void LoadInterstitialUnlessReady()
    {
        if (!Sdk.IsInterstitialReady())
        {
            LoadInterstitial();
        }
    }

    private void LoadInterstitial()
    {
        WarnWithoutIdentifierConsent();
        // A load started at second 100 blocks another at 104; at 105 it no longer counts, and a
        // new one may start.
        if (!ironSourceInitialized || IsLoading(ref whileCachingInterstitial, lastInterstitialCacheTime))
        {
            return;
        }

        Trace(nameof(LoadInterstitial));
        GetInterstitialRequestEvent?.Invoke();
        whileCachingInterstitial = true;
        lastInterstitialCacheTime = Clock.RealTime;
        Sdk.LoadInterstitial();
    }

    private void OnInterstitialAdReady()
    {
        retryInterstitialAttempt = 0;
        whileCachingInterstitial = false;
        InterstitialCachedSuccessfulEvent?.Invoke();
    }

    private void OnInterstitialAdLoadFailed()
    {
        whileCachingInterstitial = false;
        InterstitialCachedFailEvent?.Invoke();
        retryInterstitialAttempt++;
        // The delay is 2 to the power of half the count: about 1.4, 2, 2.8 and 4 seconds for the
        // first four failures in a row.
        this.AfterRealSeconds(MathF.Pow(2, retryInterstitialAttempt / 2), LoadInterstitial);
    }

    private void OnInterstitialAdClicked()
    {
        Trace(nameof(OnInterstitialAdClicked));
        InterstitialClickedEvent?.Invoke();
    }

    private void OnInterstitialAdClosed()
    {
        Trace(nameof(OnInterstitialAdClosed));
        EndInterstitial(EndOfAdEvent);
    }

    private void EndInterstitial(Action? outcome)
    {
        // The first outcome of a show clears the flag, so a repeated callback reports nothing. It
        // is cleared before the listeners run, which lets them ask for another show.
        if (isAdShow)
        {
            isAdShow = false;
            outcome?.Invoke();
            LoadInterstitial();
        }
    }
}
