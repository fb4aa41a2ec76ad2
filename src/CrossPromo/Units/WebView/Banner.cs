namespace Tarvel.CrossPromo;

/// <summary>
/// A cross-promotion banner in the plug-in's banner web view. It can be shown and hidden any number of times, and
/// reports one impression, on its first successful show.
/// </summary>
public class Banner : IAd
{
    private const string JavaClass = "com.pellor.crosspromotion.WebViewBanner";

    private readonly string identifier;
    private readonly string? localHostAssetUrl;
    private readonly string? localContentAssetUrl;
    private readonly DisplayedAdInfo currentlyDisplayedAdInfo;
    private volatile bool isDestroyed;
    private bool impressionTracked;

    public Banner(string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo)
    {
        this.identifier = identifier;
        this.localHostAssetUrl = localHostAssetUrl;
        this.localContentAssetUrl = localContentAssetUrl;
        currentlyDisplayedAdInfo = adInfo;
    }

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>The ad's id towards the plug-in.</summary>
    public string Identifier => identifier;

    public bool IsDestroyed => isDestroyed;

    public DisplayedAdInfo CurrentlyDisplayedAdInfo => currentlyDisplayedAdInfo;

    public static void CorShowBannerWithData(string bannerId, string? htmlContentPath, string displayContent)
    {
        using var banner = new PluginClass(JavaClass);
        banner.CallStatic("SetAdEventListener", new AndroidCallbackHandler(BannerController.HandleAdEvent));
        banner.CallStatic("ShowBanner", bannerId, htmlContentPath, displayContent);
    }

    public static void CorHideBanner()
    {
        using var banner = new PluginClass(JavaClass);
        banner.CallStatic("HideBanner");
    }

    public static void CorUnloadBanner()
    {
        using var banner = new PluginClass(JavaClass);
        banner.CallStatic("UnloadBanner");
    }

    /// <summary>Ends in <see cref="Shown"/> or <see cref="ShowFailed"/> once the plug-in has tried.</summary>
    public void Show()
    {
        try
        {
            if (!CanBeUsed())
            {
                WebViewAdSupport.FailShow("banner", identifier, null, () => ShowFailed);
                return;
            }

            string contents = WebViewAdSupport.ContentJson(localContentAssetUrl);
            Log.InfoFormat(
                "[CP] Show banner with id {0}.\nHost asset {1}\nContents:{2}", identifier, localHostAssetUrl, contents);
            CorShowBannerWithData(identifier, localHostAssetUrl, contents);
        }
        catch (Exception error)
        {
            WebViewAdSupport.FailShow("banner", identifier, error, () => ShowFailed);
        }
    }

    public void Click() => WebViewAdSupport.Click(AdUnit.Banner, currentlyDisplayedAdInfo, () => Clicked);

    /// <summary>Takes the banner off the screen; it stays usable and may be shown again.</summary>
    public void Hide()
    {
        Log.Info("[CP] Hide banner");
        CorHideBanner();
        Hidden?.Invoke();
    }

    public void Destroy()
    {
        isDestroyed = true;
        CorUnloadBanner();
    }

    public void Impress() => WebViewAdSupport.Impress(ref impressionTracked, AdUnit.Banner, currentlyDisplayedAdInfo);

    public bool CanBeUsed() => WebViewAdSupport.CanBeUsed(isDestroyed);

    /// <summary>Marks the banner unusable without asking the plug-in, which has already replaced it.</summary>
    public void DestroyInternal() => isDestroyed = true;

    public void OnBannerExecuted(bool success)
    {
        if (success)
        {
            Impress();
            Shown?.Invoke();
        }
        else
        {
            ShowFailed?.Invoke();
        }
    }
}
