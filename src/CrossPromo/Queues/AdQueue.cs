namespace Tarvel.CrossPromo;

/// <summary>
/// The ads of one placement in the order they were delivered. Decides which ad is shown next, round robin, and keeps
/// the files of the next ads downloaded ahead of time. Its ads are never reordered or dropped.
/// </summary>
public sealed class AdQueue(string placementId)
{
    private readonly List<AdData> queue = [];

    // Ads the round robin passed because their files were missing, oldest first; they go first once ready.
    private readonly List<int> notReadyElements = [];
    private readonly Lock queueLock = new();
    private int currentAdIndex;

    // Latched by the first ready ad; until then a look-up only searches for one.
    private bool isAnyAdReady;

    public string PlacementId => placementId;

    public int Count
    {
        get
        {
            lock (queueLock)
            {
                return queue.Count;
            }
        }
    }

    /// <summary>The round-robin position: the ad that the next look-up tries first.</summary>
    public int CurrentAdIndex
    {
        get
        {
            lock (queueLock)
            {
                return currentAdIndex;
            }
        }
    }

    /// <summary>A copy of the ads, in delivery order.</summary>
    public IReadOnlyList<AdData> Ads
    {
        get
        {
            lock (queueLock)
            {
                return [.. queue];
            }
        }
    }

    public void Add(AdData ad)
    {
        lock (queueLock)
        {
            queue.Add(ad);
        }
    }

    internal bool HoldsAny(IReadOnlyList<AdData> ads)
    {
        lock (queueLock)
        {
            return queue.Exists(ad => ads.Contains(ad));
        }
    }

    /// <summary>Fetches the files of the first few ads.</summary>
    public void StartDownloadingAssets(int adsDownloadedInAdvance)
    {
        Log.InfoFormat("[CP] Starting assets prewarm for placement {0}", placementId);
        int count = Count;
        for (int i = 0; i < Math.Min(adsDownloadedInAdvance, count); i++)
        {
            QueueNextAdForDownload();
        }
    }

    /// <summary>
    /// Registers the missing files of the first ad that still lacks any, and stops there. The search goes round from
    /// the ad whose turn is next, so a file that the cache deleted to make room is fetched again only when its ad's
    /// turn comes back. An ad whose file failed to download can never be shown, so it is passed over for the next.
    /// </summary>
    public void QueueNextAdForDownload()
    {
        if (Core.GetService<CrossPromoService>() is not { } service)
        {
            return;
        }

        var downloads = service.AssetsDownloadManager;
        lock (queueLock)
        {
            foreach (var ad in FromCurrentAd())
            {
                bool contentMissing = !ad.ContentAssetReady, hostMissing = !ad.HostAssetReady;
                if ((!contentMissing && !hostMissing)
                    || !service.CanShowAd(ad.FilterArgs)
                    || (contentMissing && downloads.HasFailed(ad.remoteContentAssetUrl))
                    || (hostMissing && downloads.HasFailed(ad.remoteHostAssetUrl)))
                {
                    continue;
                }

                bool queued = false;
                if (contentMissing && !downloads.IsQueued(ad.remoteContentAssetUrl))
                {
                    downloads.QueueAssetDownload(ad.remoteContentAssetUrl!, true, ad, 2);
                    queued = true;
                }

                if (hostMissing && !downloads.IsQueued(ad.remoteHostAssetUrl))
                {
                    downloads.QueueAssetDownload(ad.remoteHostAssetUrl!, false, ad, 2);
                    return;
                }

                if (queued)
                {
                    return;
                }
            }
        }
    }

    /// <summary>
    /// The ad to show now, or null. Leaves the round-robin position on the ad it returns: only an impression moves on.
    /// </summary>
    public AdData? GetNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        var filter = Core.GetService<CrossPromoService>();
        lock (queueLock)
        {
            if (!isAnyAdReady)
            {
                if (!Enumerable.Range(0, queue.Count).Any(i => IsAdReadyAtIndex(i, false)))
                {
                    return null;
                }

                isAnyAdReady = true;
            }

            if (currentAdIndex >= queue.Count)
            {
                currentAdIndex = 0;
            }

            foreach (int index in notReadyElements)
            {
                if (IsAdReadyAtIndex(index, false))
                {
                    notReadyElements.Remove(index);
                    return queue[index];
                }
            }

            for (int tried = 0; tried < queue.Count; tried++)
            {
                if (!notReadyElements.Contains(currentAdIndex) && IsAdReadyAtIndex(currentAdIndex, true))
                {
                    return queue[currentAdIndex];
                }

                currentAdIndex = (currentAdIndex + 1) % queue.Count;
            }

            return null;
        }

        bool IsAdReadyAtIndex(int index, bool addToNotReady)
        {
            var ad = queue[index];
            if (!MayShow(ad, requireHostContent, requireAssetContent, filter))
            {
                return false;
            }

            if (ad.ContentAssetReady && ad.HostAssetReady)
            {
                return true;
            }

            if (addToNotReady && !notReadyElements.Contains(index))
            {
                notReadyElements.Add(index);
            }

            return false;
        }
    }

    /// <summary>
    /// The ad that <see cref="GetNextReadyQueueElement"/> would return, or null, without moving the position or noting
    /// the ads it passes: those that it noted come first, then the round robin from the position.
    /// </summary>
    public AdData? PeekNextReadyQueueElement(bool requireHostContent, bool requireAssetContent)
    {
        var filter = Core.GetService<CrossPromoService>();
        lock (queueLock)
        {
            return notReadyElements
                .Select(index => queue[index])
                .Concat(FromCurrentAd())
                .FirstOrDefault(ad => MayShow(ad, requireHostContent, requireAssetContent, filter)
                    && ad.ContentAssetReady && ad.HostAssetReady);
        }
    }

    /// <summary>Every ad once, from the one at the round-robin position, going round. Under the lock.</summary>
    private IEnumerable<AdData> FromCurrentAd()
    {
        int start = currentAdIndex < queue.Count ? currentAdIndex : 0;
        return Enumerable.Range(0, queue.Count).Select(tried => queue[(start + tried) % queue.Count]);
    }

    /// <summary>Whether <see cref="GetNextReadyQueueElement"/> returns an ad; it has the same side effects.</summary>
    public bool IsNextAdAvailable(bool requireHostContent, bool requireAssetContent) =>
        GetNextReadyQueueElement(requireHostContent, requireAssetContent) is not null;

    /// <summary>Moves past the current ad after an impression, and fetches the next files.</summary>
    /// <remarks>The position wraps on the next look-up.</remarks>
    public void Advance()
    {
        lock (queueLock)
        {
            currentAdIndex++;
        }

        QueueNextAdForDownload();
    }

    /// <summary>Whether the ad names each file that the unit needs and the filter lets it be shown.</summary>
    private static bool MayShow(
        AdData ad, bool requireHostContent, bool requireAssetContent, CrossPromoService? filter) =>
        (!requireHostContent || !string.IsNullOrEmpty(ad.remoteHostAssetUrl))
        && (!requireAssetContent || !string.IsNullOrEmpty(ad.remoteContentAssetUrl))
        && filter?.CanShowAd(ad.FilterArgs) == true;
}
