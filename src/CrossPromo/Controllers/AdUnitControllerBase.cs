using Tarvel.Assets;

namespace Tarvel.CrossPromo;

/// <summary>
/// What the four unit controllers share: one queue per placement built from each delivery, the prewarm of their
/// files, availability, and moving a queue on after an impression. A unit adds how it wraps an ad for showing.
/// </summary>
public abstract class AdUnitControllerBase : IAdUnitController
{
    private readonly Dictionary<string, AdQueue> placementQueues = [];
    private readonly Lock queuesLock = new();

    /// <summary>False until the first delivery; never cleared.</summary>
    public bool IsAvailable { get; private set; }

    /// <summary>The unit whose ads this controller keeps.</summary>
    public abstract AdUnit SupportedAdUnit { get; }

    /// <summary>Whether the unit shows an ad in a host page, so that only ads with one are ready.</summary>
    private protected virtual bool NeedsHostPage => true;

    public virtual void Initialize()
    {
    }

    public virtual void Deinitialize()
    {
    }

    /// <summary>A new ad object for the ready ad of the placement, or null.</summary>
    public virtual IAd? GetAdForPlacement(string placement) => null;

    public virtual void SetWaterfallsData(List<WaterfallEntry> entries)
    {
        string unit = SupportedAdUnit.ToString();
        Log.InfoFormat(string.Format("[CP] Received waterfalls for {0}. Entries: {{0}}", unit), entries.Count);
        lock (queuesLock)
        {
            placementQueues.Clear();
            foreach (var entry in entries)
            {
                string placement = entry.targetPlacement ?? "";
                if (!placementQueues.TryGetValue(placement, out var queue))
                {
                    placementQueues[placement] = queue = new AdQueue(placement);
                }

                queue.Add(ToAdData(entry));
            }
        }

        Log.InfoFormat("[CP] Finished setting waterfalls data for {0}", unit);
        var configuration = Core.GetService<CrossPromoService>()?.GetAdUnitConfiguration(SupportedAdUnit);
        int inAdvance = configuration?.adsDownloadedInAdvance ?? 1;
        foreach (var queue in Queues)
        {
            queue.StartDownloadingAssets(inAdvance);
        }

        IsAvailable = true;
    }

    public bool IsAdAvailableForPlacement(string placement) =>
        IsAvailable && GetQueue(placement)?.GetNextReadyQueueElement(false, true) is not null;

    public void AdvanceQueue(string placement)
    {
        if (string.IsNullOrEmpty(placement))
        {
            Exceptions.Throw(new ArgumentException("An ad's queue needs a placement.", nameof(placement)));
            return;
        }

        GetQueue(placement)?.Advance();
    }

    /// <summary>The queue of a placement, or null when the last delivery gave it no ads.</summary>
    public AdQueue? GetQueue(string placement)
    {
        ArgumentNullException.ThrowIfNull(placement);
        lock (queuesLock)
        {
            return placementQueues.GetValueOrDefault(placement);
        }
    }

    /// <summary>
    /// The placement's ready ad, for a unit to wrap; null before the first delivery. A unit shows one ad at a time, so
    /// the files of the last one it took are kept in the cache, which deletes others to make room.
    /// </summary>
    protected AdData? TakeReadyAd(string placement)
    {
        var ad = IsAvailable ? GetQueue(placement)?.GetNextReadyQueueElement(NeedsHostPage, true) : null;
        if (ad is not null)
        {
            Cache.Show(this, ad.localHostAssetUrl, ad.localContentAssetUrl);
        }

        return ad;
    }

    /// <summary>
    /// The files of the ad that each queue would hand out next. The cache keeps them too: deleting them would leave
    /// the unit without a ready ad, and so without the impression that moves its queue on to fetch more.
    /// </summary>
    internal IEnumerable<string?> FilesReadyToShow() =>
        Queues.Select(queue => queue.PeekNextReadyQueueElement(NeedsHostPage, true))
            .OfType<AdData>()
            .SelectMany(ad => new[] { ad.localHostAssetUrl, ad.localContentAssetUrl });

    /// <summary>
    /// A queue that waited on a failed file, and has no ad to show, goes on to fetch its next ad's files instead. One
    /// that has an ad to show goes on at its next impression, as after a success: a run of failures, such as files
    /// that the cache has no room for, then costs a request a turn rather than one burst through the whole queue.
    /// </summary>
    internal void PassOverFailedDownload(IReadOnlyList<AdData> ads)
    {
        var waiting = Queues.Where(queue => queue.HoldsAny(ads)
            && queue.PeekNextReadyQueueElement(NeedsHostPage, true) is null);
        foreach (var queue in waiting)
        {
            queue.QueueNextAdForDownload();
        }
    }

    private IEnumerable<AdQueue> Queues
    {
        get
        {
            lock (queuesLock)
            {
                return [.. placementQueues.Values];
            }
        }
    }

    private static AdData ToAdData(WaterfallEntry entry) => new()
    {
        internalIdentifier = entry.internalId,
        name = entry.displayName,
        remoteHostAssetUrl = entry.hostAssetUrl,
        remoteContentAssetUrl = entry.contentAssetsUrl["video"],
        impressionUrl = entry.impressionUrl,
        clickUrl = entry.clickUrl,
        creationId = entry.creationId,
        mediaType = entry.mediaType,
        appStoreProductPageId = entry.appStoreProductPageId,
        alternativeClickUrl = entry.alternativeClickUrl,
    };
}
