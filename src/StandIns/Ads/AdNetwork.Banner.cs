/*
 * Loads, shows and hides the banner by keeping the wish apart from the deed. The public methods
 * record whether a banner is wanted, in isBannerDisplayed, and what it would advertise, in
 * bannerApp. UpdateBanner, posted to the main thread, then opens or closes the real banner to
 * match. A banner opens only if it is both wanted and loaded.
 */
using Pellor.VeduvUzazer.Packages;
using ScrapPress.StandIns.Samples;

namespace ScrapPress.StandIns.Ads;

internal sealed partial class AdNetwork
{
    private const double BannerDollars = 0.0005;

    /// <summary>What the loaded banner advertises; null when none is loaded.</summary>
    private SampleApp? bannerApp;

    private BannerAd? banner;
    private bool isBannerDisplayed;

    public event Action? BannerLoaded;

    public event Action? BannerLoadFailed;

    public event Action? BannerClicked;

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        Journal.Record(Source, "loadBanner", size, position);
        AfterLoading(() =>
        {
            // Without fill this also takes down a banner already on screen. With fill, such a
            // banner stays, and the new app waits for the next one.
            bannerApp = HasFill ? NextApp() : null;
            SetBannerDisplayed(HasFill);
            (HasFill ? BannerLoaded : BannerLoadFailed)?.Invoke();
        });
    }

    public void DisplayBanner()
    {
        Journal.Record(Source, "displayBanner");
        SetBannerDisplayed(true);
    }

    public void HideBanner()
    {
        Journal.Record(Source, "hideBanner");
        SetBannerDisplayed(false);
    }

    public void DestroyBanner()
    {
        Journal.Record(Source, "destroyBanner");
        // With no app left, a later DisplayBanner shows nothing until another load succeeds.
        bannerApp = null;
        SetBannerDisplayed(false);
    }

    // Only a frame's last wish is carried out, so a banner that is shown and hidden at once never flashes up.
    private void SetBannerDisplayed(bool isDisplayed)
    {
        isBannerDisplayed = isDisplayed;
        MainThread.Post(UpdateBanner);
    }

    private void UpdateBanner()
    {
        if (!isBannerDisplayed || bannerApp is null)
        {
            banner?.Close();
            banner = null;
        }
        else if (banner is null)
        {
            banner = new BannerAd(bannerApp);
            // Takes over the handlers subscribed by now; later ones do not hear this banner's
            // clicks.
            banner.Clicked += BannerClicked;
            Present(banner);
            Pay("banner", "DefaultBanner", BannerDollars);
            // Picks the next app at once, so a banner that is hidden and displayed again needs no
            // new load and advertises something else.
            bannerApp = NextApp();
        }
    }
}
