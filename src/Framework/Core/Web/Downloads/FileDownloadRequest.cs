/*
 * Holds the settings, progress and outcome of one download, and raises its events. StartDownload
 * checks the destination and makes its directory, then hands the request to FileDownloadProcessor,
 * which calls back into ReportProgress and finally Succeed or FailRequest. Both outcomes pass
 * through Complete, which raises the outcome's event and then Executed. Settings and handlers
 * belong before StartDownload, since it can fail the request before it returns.
 */
using Tarvel.Utility;

namespace Tarvel.Web;

/// <summary>Fetches one address into one file. It appears whole or not at all; a failure keeps the old one.</summary>
public sealed class FileDownloadRequest
{
    private readonly CancellationTokenSource cancellation = new();

    /// <param name="timeout">Milliseconds that may pass without progress; 0 keeps the client's minute.</param>
    public FileDownloadRequest(string url, string destinationPath, int timeout = 0)
    {
        FileUrl = url;
        DestinationPath = destinationPath;
        // The client ignores values below 1, so a 0 leaves its 60,000 ms in place.
        WebClient.Timeout = timeout;
    }

    public FileDownloadRequest(string url, string relativeDestination, TargetDirectory directory, int timeout = 0)
        : this(url, FileUtility.GetGlobalPathToFile(relativeDestination, directory), timeout)
    {
    }

    /// <summary>Saves under the file name that the address ends in.</summary>
    public FileDownloadRequest(string url, TargetDirectory directory, int timeout = 0)
        : this(url, FileNameOf(url), directory, timeout)
    {
    }

    public event Action<float>? DownloadProgressChangedTo;

    public event Action? DownloadProgressChanged;

    public event Action? Succeded;

    public event Action? Failed;

    /// <summary>Raised after either outcome.</summary>
    public event Action? Executed;

    public static bool DispatchEventsToMainThreadByDefault { get; set; }

    public string FileUrl { get; }

    public string DestinationPath { get; }

    public CoreWebClient WebClient { get; } = new();

    /// <summary>From 0 to 1.</summary>
    public float DownloadProgress { get; private set; }

    public bool OverwriteIfExists { get; set; }

    /// <summary>
    /// The default is read once, when the request is constructed; changing it later does not affect
    /// existing requests.
    /// </summary>
    public bool DispatchEventsInMainThread { get; set; } = DispatchEventsToMainThreadByDefault;

    public bool Completed { get; private set; }

    public string? Error { get; private set; }

    /// <summary>One of <see cref="FileDownloaderStatusCode"/>.</summary>
    public int StatusCode { get; private set; }

    internal CancellationToken Cancelled => cancellation.Token;

    public void StartDownload()
    {
        if (!OverwriteIfExists && File.Exists(DestinationPath))
        {
            // Nothing has been queued yet, so without main-thread dispatch Failed and Executed run
            // inside this call, on the caller's thread.
            FailRequest(
                $"Destination target file ({DestinationPath}) exists. Set OverwriteIfExists to true, if you want " +
                "to enable file overwrites.",
                FileDownloaderStatusCode.FileAlreadyExist);
            return;
        }

        try
        {
            // The ".." strips the file name: "/a/b.png/.." resolves to "/a". Missing parents are
            // made too, and an existing directory is no error. Only a full disk becomes a failed
            // request; other exceptions reach the caller and raise no event.
            Directory.CreateDirectory(Path.GetFullPath(Path.Combine(DestinationPath, "..")));
        }
        catch (IOException exception) when (FileUtility.IsDiskFull(exception))
        {
            FailForLackOfSpace();
            return;
        }

        FileDownloadProcessor.CreateRequest(this);
    }

    /// <summary>Cancels the download, also one that has not started yet.</summary>
    public void CancelDownload() => cancellation.Cancel();

    internal void ReportProgress(int percent)
    {
        // The handler gets this local copy, because DownloadProgress may have moved on by the time
        // a dispatched handler runs. A percent of 37 gives 0.37; a download of no declared length
        // reports 0 throughout.
        float progress = DownloadProgress = percent / 100f;
        ExecuteEvent(DownloadProgressChanged);
        if (DownloadProgressChangedTo is { } handler)
        {
            ExecuteEvent(() => handler(progress));
        }
    }

    internal void Succeed()
    {
        StatusCode = FileDownloaderStatusCode.Success;
        Complete(Succeded);
    }

    internal void FailRequest(string message, int code)
    {
        Error = message;
        // A failure must not carry the code for success. A reply with status 200 whose body breaks
        // off arrives here with Success and leaves as UnknownError.
        StatusCode = code == FileDownloaderStatusCode.Success ? FileDownloaderStatusCode.UnknownError : code;
        Complete(Failed);
    }

    internal void FailForLackOfSpace()
    {
        Log.Error("Can't start download, because disk is full");
        FailRequest("There is no space on the disk to download the file", FileDownloaderStatusCode.NoSpaceOnDisk);
    }

    private static string FileNameOf(string url)
    {
        // LocalPath drops the query and undoes the escapes, so an address ending in
        // "b%20c.png?v=2" gives "b c.png". One ending in a slash gives an empty name, which is
        // refused below, as are the two names that stand for directories.
        string name = Path.GetFileName(new Uri(url).LocalPath);
        return name is "" or "." or ".."
            ? throw new ArgumentException($"The address '{url}' does not end in a file name.", nameof(url))
            : name;
    }

    private void Complete(Action? outcome)
    {
        // Error, StatusCode and this flag are set before the events, so that handlers can read the
        // final state.
        Completed = true;
        ExecuteEvent(outcome);
        ExecuteEvent(Executed);
    }

    private void ExecuteEvent(Action? handler) => WebEvents.Execute(handler, DispatchEventsInMainThread);
}
