namespace Tarvel.CrossPromo;

/// <summary>
/// What the interstitial and the rewarded ad share: a full-screen web view of the plug-in, shown once, which the
/// plug-in reports closed. Marking one hidden or destroyed only stops it from being shown again.
/// </summary>
public abstract class FullscreenAd : IAd
{
    private readonly string? localHostAssetUrl;
    private readonly string? localContentAssetUrl;
    private volatile bool isDestroyed;
    private bool impressionTracked;

    private protected FullscreenAd(
        string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo)
    {
        Identifier = identifier;
        this.localHostAssetUrl = localHostAssetUrl;
        this.localContentAssetUrl = localContentAssetUrl;
        CurrentlyDisplayedAdInfo = adInfo;
    }

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>The ad's id towards the plug-in.</summary>
    public string Identifier { get; }

    public DisplayedAdInfo CurrentlyDisplayedAdInfo { get; }

    public bool IsDestroyed => isDestroyed;

    private protected abstract AdUnit Unit { get; }

    /// <summary>"interstitial" or "rewarded", for the log.</summary>
    private protected abstract string Kind { get; }

    private protected abstract string JavaClass { get; }

    private protected abstract string ShowMethod { get; }

    private protected abstract AndroidCallbackHandler.AndroidAdEventReceivedDelegate EventHandler { get; }

    public void Click() => WebViewAdSupport.Click(Unit, CurrentlyDisplayedAdInfo, () => Clicked);

    public abstract void Hide();

    public void Destroy() => isDestroyed = true;

    public void Impress() => WebViewAdSupport.Impress(ref impressionTracked, Unit, CurrentlyDisplayedAdInfo);

    public bool CanBeUsed() => WebViewAdSupport.CanBeUsed(isDestroyed);

    public void OnAdExecuted(bool success)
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

    private protected void RaiseHidden() => Hidden?.Invoke();

    /// <summary>A failure is reported and ends in <see cref="ShowFailed"/>; it never reaches the caller.</summary>
    public void Show()
    {
        try
        {
            if (!CanBeUsed())
            {
                WebViewAdSupport.FailShow(Kind, Identifier, null, () => ShowFailed);
                return;
            }

            string contents = WebViewAdSupport.ContentJson(localContentAssetUrl);
            Log.InfoFormat(
                $"[CP] Show {Kind} with id {{0}}.\nHost asset {{1}}\nContents:{{2}}",
                Identifier,
                localHostAssetUrl,
                contents);

            // The plug-in is told of the ad first and of its listener second; it reports in a later frame.
            using var plugin = new PluginClass(JavaClass);
            plugin.CallStatic(ShowMethod, Identifier, localHostAssetUrl, contents);
            plugin.CallStatic("SetAdEventListener", new AndroidCallbackHandler(EventHandler));
        }
        catch (Exception error)
        {
            WebViewAdSupport.FailShow(Kind, Identifier, error, () => ShowFailed);
        }
    }

    private protected void MarkDestroyed() => isDestroyed = true;
}
