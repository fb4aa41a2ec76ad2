/*
 * Loads, shows and hides one banner at the bottom of the screen. ShowBanner displays a loaded
 * banner or starts a load, and the package's callbacks then keep it, hide it or try again. Three
 * flags carry the state: bannerShowed is the wish, isBannerCached says that a banner is loaded,
 * and isBannerCaching that a load is running.
 */
using Pellor.VeduvUzazer.Packages;
using Tarvel;

namespace Pellor.VeduvUzazer;

public partial class IronSourceProvider
{
    /// <summary>Whether the game wants the banner on screen.</summary>
    private bool bannerShowed;

    private bool isBannerCached;
    private bool isBannerCaching;
    private float lastBannerCacheTime;

    public event Action? BannerShowEvent;

    public event Action? BannerHideEvent;

    public event Action? BannerIsNotShownEvent;

    public event Action<string>? ClickOnBannerEvent;

    public bool isBannerVisible { get; private set; }

    public void ShowBanner()
    {
        WarnWithoutIdentifierConsent();
        // A load begun less than 5 seconds ago is left to finish; IsLoading clears the flag of an
        // older one, so that this call can load again.
        if (IsLoading(ref isBannerCaching, lastBannerCacheTime))
        {
            return;
        }

        bannerShowed = true;
        if (isBannerCached)
        {
            isBannerVisible = true;
            BannerShowEvent?.Invoke();
            Sdk.DisplayBanner();
        }
        else
        {
            LoadBanner();
        }
    }

    public void HideBanner()
    {
        if (isBannerCached)
        {
            HideBannerAd();
        }
        else
        {
            // Whether its load is running or yet to be tried again, the banner is hidden as soon as it arrives.
            bannerShowed = false;
        }
    }

    private void SubscribeToBanners()
    {
        Sdk.BannerLoaded += OnBannerLoaded;
        Sdk.BannerLoadFailed += OnBannerLoadFailed;
        Sdk.BannerClicked += () => ClickOnBannerEvent?.Invoke(AdMediationName);
    }

    private void LoadBanner()
    {
        // Until the service is ready, each try books the next one a second later. The retry checks
        // the flags first, because several ShowBanner calls may each have started such a chain.
        if (!ironSourceInitialized)
        {
            this.AfterRealSeconds(1, LoadBannerUnlessUnderWay);
            return;
        }

        isBannerCaching = true;
        isBannerCached = false;
        lastBannerCacheTime = Clock.RealTime;
        Sdk.LoadBanner(BannerSize.Smart, BannerPosition.Bottom);
    }

    private void LoadBannerUnlessUnderWay()
    {
        if (!isBannerCached && !isBannerCaching)
        {
            LoadBanner();
        }
    }

    private void OnBannerLoaded()
    {
        BannerShowEvent?.Invoke();
        isBannerVisible = isBannerCached = true;
        isBannerCaching = false;
        if (bannerShowed)
        {
            BannerShowEvent?.Invoke();
        }
        else
        {
            // The package puts a loaded banner on screen by itself, so an unwanted one has to be
            // hidden here.
            HideBannerAd();
        }
    }

    private void OnBannerLoadFailed()
    {
        // A failed banner is destroyed and its flags are cleared, so that nothing takes it for
        // loaded or loading.
        Sdk.DestroyBanner();
        isBannerVisible = isBannerCached = isBannerCaching = false;
        BannerIsNotShownEvent?.Invoke();
        if (bannerShowed)
        {
            this.AtEndOfFrame(LoadBanner);
        }
    }

    private void HideBannerAd()
    {
        isBannerVisible = false;
        Sdk.HideBanner();
        // Listeners hear of the hiding at the end of the frame, not from within this call.
        this.AtEndOfFrame(OnBannerHide);
    }

    private void OnBannerHide()
    {
        Log.Info("IronSourceProvider OnBannerHide");
        BannerHideEvent?.Invoke();
    }
}
