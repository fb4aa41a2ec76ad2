/*
 * Shows one banner at a time, from mediation or from cross-promotion. ShowBanner picks the source
 * from count and interval and restarts the timer; OnUpdate asks for a rotation when the time is
 * up, which hides the banner and shows the next. A full-screen ad takes the banner down through
 * FullscreenAdShowed, and the facade's closing and failing events bring it back through
 * AfterFullscreenAd. The field bannerShouldBeShowed carries the game's wish across both kinds of
 * interruption.
 */
using System.Globalization;
using Pellor.VeduvUzazer;
using Tarvel.CrossPromo;

/// <summary>Keeps a banner up while the game wants one, rotating its two sources and making way for full ads.</summary>
public sealed class BannerMechanism : Component
{
    private const float DefaultRefreshTime = 20;

    private IAd? currentlyDisplayedCrossPromoBanner;
    private bool bannerOnScreen;
    /// <summary>
    /// The game's wish, as opposed to bannerOnScreen, which is the present state. It stays true
    /// while a full-screen ad hides the banner.
    /// </summary>
    private bool bannerShouldBeShowed;
    private bool mirroxOnScreen;
    private bool interstitialOnScreen;
    /// <summary>
    /// True while a routine waits for the adapter, so that repeated calls to ShowBanner do not
    /// start more of them.
    /// </summary>
    private bool bannerQueued;
    private bool timerRunning;

    /// <summary>The banners put up so far.</summary>
    private int count;

    /// <summary>From 1 up, banners 0, N, 2N and so on are cross-promotion. At 0 nothing rotates.</summary>
    private int interval;

    /// <summary>The real time of the last show.</summary>
    private float timer;

    /// <summary>The seconds between rotations.</summary>
    private float refreshTimer;

    /// <summary>The seconds that the current cross-promotion banner has been up, over all its shows.</summary>
    private float mirroxBannerTime;

    /// <summary>A cross-promotion banner was displayed.</summary>
    public event Action? BannerShown;

    /// <summary>
    /// A second name for BannerShown: handlers added here join the same list.
    /// </summary>
    public event Action? BannerShowedEvent
    {
        add => BannerShown += value;
        remove => BannerShown -= value;
    }

    public static BannerMechanism? Instance { get; private set; }

    public static bool BannerOnScreen => Instance is { bannerOnScreen: true };

    public IAdsProvider? AdsProvider
    {
        get;
        set
        {
            // The handler moves with the adapter, so a replaced one no longer reaches CatchBanner.
            // Null on either side is allowed.
            field?.BannerShowEvent -= CatchBanner;
            field = value;
            field?.BannerShowEvent += CatchBanner;
        }
    }

    public void ShowBanner()
    {
        if (!VUVER.InitializationComplete || bannerOnScreen || interstitialOnScreen)
        {
            return;
        }

        // Clears what is left of the last banner. It also clears the wish, so the wish has to be
        // set after this call.
        HideBanner(userAction: true);
        bannerShouldBeShowed = true;
        ReadSettings();
        timerRunning = true;
        timer = Clock.RealTime;
        // The count is tested before this show is added. With an interval of 3, counts 0 and 3
        // give cross-promotion, while 1 and 2 go to mediation.
        if (interval >= 1 && count % interval == 0)
        {
            ShowCrossPromoBanner();
            CountShow();
        }
        else if (AdsProvider is { } provider)
        {
            provider.ShowBanner();
            CountShow();
        }
        else if (!bannerQueued)
        {
            StartRoutine(ShowOnceThereIsAProvider());
        }
    }

    /// <summary>Without <paramref name="userAction"/>, the game still wants a banner and will get it back.</summary>
    public void HideBanner(bool userAction)
    {
        // Must run while mirroxOnScreen and timer still describe the banner that is going away. A
        // second call in a row adds 0, because the flag is cleared below.
        mirroxBannerTime += mirroxOnScreen ? Clock.RealTime - timer : 0;
        bannerShouldBeShowed &= !userAction;
        bannerOnScreen = mirroxOnScreen = timerRunning = false;
        HideCrossPromoBanner();
        AdsProvider?.HideBanner();
    }

    public void ReloadBanners()
    {
        if (interval != 0)
        {
            // Keeps the wish and clears bannerOnScreen, without which ShowBanner would return at
            // once.
            HideBanner(userAction: false);
            ShowBanner();
        }
    }

    public void FullscreenAdShowed()
    {
        // Set even when no banner is up, so that ShowBanner refuses until the ad has ended.
        interstitialOnScreen = true;
        if (bannerOnScreen)
        {
            HideBanner(userAction: false);
        }
    }

    public void AfterFullscreenAd()
    {
        // Must be cleared first, because ShowBanner returns while it is set.
        interstitialOnScreen = false;
        if (bannerShouldBeShowed)
        {
            ShowBanner();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        VUVER.InterstitialCloseEvent += AfterFullscreenAd;
        VUVER.InterstitialFailEvent += AfterFullscreenAd;
        VUVER.VideoCancelEvent += AfterFullscreenAd;
        VUVER.VideoFailEvent += AfterFullscreenAd;
        VUVER.VideoSuccessEvent += AfterFullscreenAd;
    }

    protected override void OnUpdate()
    {
        if (timerRunning && Clock.RealTime - timer > refreshTimer)
        {
            ReloadBanners();
        }
    }

    /// <summary>An empty parameter reads as zero; a malformed one is warned of and gives the fallback.</summary>
    private static T ReadNumber<T>(string key, T fallback, string warning)
        where T : INumber<T>
    {
        try
        {
            // The invariant culture makes "12.5" read the same whatever the device's language.
            return VUVER.GetParameter(key) is { Length: > 0 } text ? T.Parse(text, CultureInfo.InvariantCulture) : T.Zero;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            EngineLog.Warning(warning + EngineLog.Escape(exception.Message));
            return fallback;
        }
    }

    private void ReadSettings()
    {
        // Text that does not parse keeps the value in use. Zero, whether from an empty parameter
        // or from a first value that does not parse, becomes 20 seconds.
        float seconds = ReadNumber("BannerRefreshTime", refreshTimer, "mirrox banner time refresh parse error: ");
        refreshTimer = seconds == 0 ? DefaultRefreshTime : seconds;
        interval = ReadNumber("MirroxBannerInterval", 0, "mirrox banner configuration parse error: ");
    }

    private void CountShow()
    {
        bannerOnScreen = true;
        count++;
    }

    private void ShowCrossPromoBanner()
    {
        // Set before the ad is shown, so that CatchBanner already hides a mediation banner that
        // turns up now.
        mirroxOnScreen = true;
        currentlyDisplayedCrossPromoBanner ??= CrossPromoAds.Get(AdUnit.Banner);
        // Attached at each show and removed by HideCrossPromoBanner. ShowBanner hides first, so a
        // reused ad does not collect handlers.
        currentlyDisplayedCrossPromoBanner?.Shown += AnnounceCrossPromoBanner;
        currentlyDisplayedCrossPromoBanner?.Show();
        AdsProvider?.HideBanner();
    }

    private void HideCrossPromoBanner()
    {
        if (currentlyDisplayedCrossPromoBanner is not { } banner)
        {
            return;
        }

        banner.Shown -= AnnounceCrossPromoBanner;
        // A banner that has had its full time is dropped, and a later show fetches a new one;
        // otherwise it is kept for reuse. With a refresh time of 20, one hidden after 12 seconds
        // is kept, and after 9 more, at 21, it is destroyed.
        if (mirroxBannerTime > refreshTimer)
        {
            banner.Destroy();
            currentlyDisplayedCrossPromoBanner = null;
            mirroxBannerTime = 0;
        }
        else
        {
            banner.Hide();
        }
    }

    private void AnnounceCrossPromoBanner() => BannerShown?.Invoke();

    private IEnumerator<Wait> ShowOnceThereIsAProvider()
    {
        bannerQueued = true;
        while (AdsProvider is null)
        {
            yield return Wait.RealSeconds(1);
        }

        AdsProvider.ShowBanner();
        bannerQueued = false;
    }

    /// <summary>A mediation banner that arrives late must not cover the cross-promotion one.</summary>
    private void CatchBanner()
    {
        if (mirroxOnScreen)
        {
            AdsProvider?.HideBanner();
        }
    }
}
