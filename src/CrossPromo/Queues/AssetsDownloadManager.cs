using Tarvel.Assets;

namespace Tarvel.CrossPromo;

/// <summary>
/// Fetches each ad file once, most urgent first, a few at a time, and tells every ad that waits on an address where
/// its file is. Lives as long as the service; the addresses it has seen are forgotten only when the cache deletes
/// their file to make room.
/// </summary>
public sealed class AssetsDownloadManager
{
    // Every file is stored as the first version of its address.
    private const uint ResourceVersion = 1;

    // Re-entrant: a file already in the cache reports success inside the call that asked for it.
    private readonly Lock requestLock = new();
    private readonly Dictionary<string, AssetRequest> requests = [];
    private readonly StablePriorityQueue<AssetRequest> queue = new(ReferenceEqualityComparer.Instance);
    private int activeDownloads;

    /// <summary>Raised, never under the lock, with the ads that waited on a file that could not be downloaded.</summary>
    public event Action<IReadOnlyList<AdData>>? AssetFailed;

    public int MaximumActiveDownloads { get; set; } = 3;

    /// <summary>Downloads started and not yet reported.</summary>
    public int ActiveDownloads => Volatile.Read(ref activeDownloads);

    /// <summary>Whether a request for the address waits to start; one running, done or failed does not.</summary>
    public bool IsQueued(string? url) => queue.Any(request => request.remoteUrl == url);

    /// <summary>Whether the address was downloaded and failed; it is not tried again while the service runs.</summary>
    public bool HasFailed(string? url)
    {
        lock (requestLock)
        {
            return url is not null && requests.TryGetValue(url, out var request) && request.hasFailed;
        }
    }

    /// <summary>Registers an ad's wish for a file. A lower priority is more urgent.</summary>
    public void QueueAssetDownload(string remoteUrl, bool isContent, AdData element, int priority)
    {
        lock (requestLock)
        {
            if (requests.TryGetValue(remoteUrl, out var request))
            {
                request.elements.Add(element);
                if (!string.IsNullOrEmpty(request.localUrl))
                {
                    Store(element, isContent, request.localUrl);
                }
                else if (!request.isBeingDownloaded && queue.Contains(request))
                {
                    // An address asked for again moves forward.
                    queue.UpdatePriority(request, MathF.Min(queue.GetPriority(request) * 0.5f, priority * 0.5f));
                }
            }
            else
            {
                request = new AssetRequest(remoteUrl, isContent) { elements = [element] };
                requests[remoteUrl] = request;
                queue.Enqueue(request, priority);
            }

            ProcessNextQueueElement();
        }
    }

    /// <summary>Starts one waiting download if a slot is free.</summary>
    public void ProcessNextQueueElement()
    {
        AssetRequest? next;
        lock (requestLock)
        {
            if (activeDownloads >= MaximumActiveDownloads || !queue.TryDequeue(out next))
            {
                return;
            }

            Interlocked.Increment(ref activeDownloads);
            next.isBeingDownloaded = true;
            var assets = Core.GetService<IAssetsService>();
            if (assets is null)
            {
                Fail(next, next.remoteUrl);
                return;
            }

            assets.DownloadTemporaryResource(
                next.remoteUrl,
                ResourceVersion,
                null,
                OnContentAssetDownloadSucceeded,
                failed => OnFailed(next, failed));
        }
    }

    public void OnContentAssetDownloadSucceeded(IAssetFileDownloadRequest request)
    {
        Log.InfoFormat("[CP] Received asset {0} {1}", request.FileUrl, request.DestinationPath);
        lock (requestLock)
        {
            if (request.FileUrl is { } url && requests.TryGetValue(url, out var known))
            {
                known.localUrl = request.DestinationPath;
                foreach (var element in known.elements)
                {
                    Store(element, known.isContent, request.DestinationPath);
                }
            }
            else
            {
                Log.WarningFormat("[CP] Could not find matching request for url {0}", request.FileUrl);
            }
        }

        Interlocked.Decrement(ref activeDownloads);
        ProcessNextQueueElement();
    }

    public void OnContentAssetDownloadFailed(IAssetFileDownloadRequest? request) =>
        Fail(null, request?.FileUrl);

    /// <summary>
    /// Forgets a file that the cache deleted to make room: the ads that had it wait for it again, and their queues
    /// download it anew when its turn comes.
    /// </summary>
    public void ForgetFile(string path)
    {
        lock (requestLock)
        {
            foreach (var request in requests.Values.Where(request => request.localUrl == path).ToList())
            {
                requests.Remove(request.remoteUrl);
                foreach (var element in request.elements)
                {
                    Store(element, request.isContent, null);
                }
            }
        }
    }

    /// <summary>Drops the waiting downloads for good; running ones finish, and every address stays known.</summary>
    public void StopAllDownloads() => queue.Clear();

    private static void Store(AdData element, bool isContent, string? path)
    {
        if (isContent)
        {
            element.localContentAssetUrl = path;
        }
        else
        {
            element.localHostAssetUrl = path;
        }
    }

    // The assets service reports some failures without a request; the address is then the one that was started.
    private void OnFailed(AssetRequest started, IAssetFileDownloadRequest? failed) =>
        Fail(failed is null ? started : null, failed?.FileUrl ?? started.remoteUrl);

    /// <summary>Marks the request failed for good; without one given, the address's own.</summary>
    private void Fail(AssetRequest? known, string? url)
    {
        Interlocked.Decrement(ref activeDownloads);
        Log.ErrorFormat("[CP] Could not download asset {0}", url);
        AdData[] waiting = [];
        lock (requestLock)
        {
            known ??= url is null ? null : requests.GetValueOrDefault(url);
            if (known is not null)
            {
                known.hasFailed = true;
                waiting = [.. known.elements];
            }
        }

        ProcessNextQueueElement();
        if (waiting.Length == 0)
        {
            return;
        }

        // Listeners take queue locks, which must never be taken under this one: a failure reported inside a
        // registration is passed on in the next frame.
        if (requestLock.IsHeldByCurrentThread)
        {
            MainThread.Post(() => AssetFailed?.Invoke(waiting));
        }
        else
        {
            AssetFailed?.Invoke(waiting);
        }
    }
}
