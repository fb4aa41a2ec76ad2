namespace Tarvel.CrossPromo;

/// <summary>Hands out full-screen ads and keeps each under its id until the plug-in reports it closed.</summary>
public abstract class FullscreenController<TAd> : AdUnitControllerBase
    where TAd : FullscreenAd
{
    private readonly Dictionary<string, TAd> activeAds = [];
    private readonly Lock activeAdsLock = new();

    /// <summary>"interstitial" or "rewarded", for the log.</summary>
    private protected abstract string Kind { get; }

    /// <summary>A new ad for the placement's ready ad; the queue moves on only with its impression.</summary>
    public override IAd? GetAdForPlacement(string placement)
    {
        if (TakeReadyAd(placement) is not { } data)
        {
            return null;
        }

        string id = Guid.NewGuid().ToString();
        TAd ad = Create(id, data.localHostAssetUrl, data.localContentAssetUrl, data.ToDisplayedAdInfo(placement));
        lock (activeAdsLock)
        {
            activeAds[id] = ad;
        }

        return ad;
    }

    public void OnAdClicked(string adId)
    {
        if (Find(adId, "Received a 'clicked' event for {0} which is no longer available.") is { } ad)
        {
            ad.Click();
        }
    }

    public void OnAdExecuted(string adId, bool success)
    {
        if (Find(adId, "Received an 'executed' event for {0} which is no longer available.") is { } ad)
        {
            ad.OnAdExecuted(success);
        }
    }

    private protected abstract TAd Create(
        string identifier, string? localHostAssetUrl, string? localContentAssetUrl, DisplayedAdInfo adInfo);

    /// <summary>The ad of the id; null, with the warning, when it is no longer active.</summary>
    private protected TAd? Find(string adId, string warning)
    {
        lock (activeAdsLock)
        {
            if (activeAds.GetValueOrDefault(adId) is { } ad)
            {
                return ad;
            }
        }

        Log.Warning(string.Format(warning, Kind));
        return null;
    }

    private protected void Forget(string adId)
    {
        lock (activeAdsLock)
        {
            activeAds.Remove(adId);
        }
    }

    /// <summary>The routing of one plug-in event; false for an event id that this unit does not know.</summary>
    private protected bool Route(string adId, string? eventId, string? data)
    {
        switch (eventId)
        {
            case "shown":
                OnAdExecuted(adId, WebViewAdSupport.ParseFlag(data));
                return true;
            case "click":
                OnAdClicked(adId);
                return true;
            default:
                return false;
        }
    }
}
