using Tarvel.Utility;
using Tarvel.Web;

namespace Tarvel.Assets;

/// <summary>Downloads a file into the cache, writes its meta file and names it after its Content-Type.</summary>
public sealed class AssetFileDownloadRequest : IAssetFileDownloadRequest
{
    private readonly FileDownloadRequest fileDownloadRequest;
    private readonly uint version;
    private string relativeSavePath;
    private bool downloadStarted;
    private Action<IAssetFileDownloadRequest>? successCallback;
    private Action<IAssetFileDownloadRequest>? failureCallback;

    /// <summary>Starts nothing yet. The time-out is in milliseconds.</summary>
    /// <exception cref="ArgumentException">The path is outside the cache.</exception>
    public AssetFileDownloadRequest(string url, string relativeSavePath, uint version, int timeout)
    {
        if (!AssetsUtility.IsInCache(relativeSavePath))
        {
            throw new ArgumentException(
                $"\"{relativeSavePath}\" is outside the asset cache.", nameof(relativeSavePath));
        }

        FileUrl = url;
        this.relativeSavePath = relativeSavePath;
        this.version = version;
        fileDownloadRequest = new FileDownloadRequest(url, relativeSavePath, Cache.CacheTargetDirectory, timeout)
        {
            DispatchEventsInMainThread = true,
            OverwriteIfExists = true,
        };
    }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public int StatusCode { get; set; }

    public string? Error { get => field ?? fileDownloadRequest.Error; private set; }

    public string DestinationPath => Cache.GlobalPathOf(relativeSavePath);

    public string? DownloadedFileLocation { get; private set; }

    public string FileUrl { get; }

    public void StartDownload() => StartDownload(null, null, null);

    public void StartDownload(
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed)
    {
        if (IsDone || downloadStarted)
        {
            Log.Error(IsDone
                ? "The download process has already been finalized."
                : "The download process has already been started");
            return;
        }

        downloadStarted = true;
        successCallback = succeeded;
        failureCallback = failed;
        if (!Uri.TryCreate(FileUrl, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Fail(AssetsRequestStatusCode.BadWebRequest, $"'{FileUrl}' is not an http or https address.");
            return;
        }

        Cache.ExpectFile(relativeSavePath);
        fileDownloadRequest.WebClient.Room = AskForRoom;
        fileDownloadRequest.DownloadProgressChangedTo += progressChangedTo;
        fileDownloadRequest.Succeded += OnDownloadSucceeded;
        fileDownloadRequest.Failed += OnDownloadFailed;
        try
        {
            fileDownloadRequest.StartDownload();
        }
        catch (Exception exception) when (Cache.IsFileError(exception))
        {
            // The folder could not be made.
            Cache.StopExpectingFile(relativeSavePath, this);
            Cache.TellWhyFolderRefuses(Path.GetDirectoryName(DestinationPath)!);
            Fail(AssetsRequestStatusCode.ResourceSaveFailed, exception.Message);
        }
    }

    public void CancelDownload() => fileDownloadRequest.CancelDownload();

    /// <summary>Ends the request with the downloader's status; also used for one that never needed to start.</summary>
    public void Finalize(bool success)
    {
        IsDone = true;
        IsSuccessful = success;
        StatusCode = AssetsRequestStatusCode.AnalyzeFileDownloaderStatusCode(fileDownloadRequest.StatusCode);
    }

    private void OnDownloadSucceeded()
    {
        Cache.StopExpectingFile(relativeSavePath, this);
        try
        {
            DownloadedFileLocation = relativeSavePath = Store();
        }
        catch (InvalidOperationException)
        {
            LogNotStored();
            Finalize(success: false);
            failureCallback?.Invoke(this);
            return;
        }
        catch (Exception exception) when (Cache.IsFileError(exception))
        {
            LogNotStored();
            Cache.DeleteEntry(relativeSavePath, deleteEmptyParentDirectories: true);
            Fail(AssetsRequestStatusCode.ResourceSaveFailed, exception.Message);
            return;
        }

        Finalize(success: true);
        successCallback?.Invoke(this);
    }

    private void OnDownloadFailed()
    {
        Cache.StopExpectingFile(relativeSavePath, this);
        if (fileDownloadRequest.StatusCode == FileDownloaderStatusCode.FileSaveFailed)
        {
            Cache.TellWhyFolderRefuses(Path.GetDirectoryName(DestinationPath)!);
        }

        Cache.DeleteEntry(relativeSavePath, deleteEmptyParentDirectories: true);
        Finalize(success: false);
        failureCallback?.Invoke(this);
    }

    /// <summary>Puts the downloaded file in the place of any earlier version, and returns its path.</summary>
    private string Store()
    {
        string? mimeType = fileDownloadRequest.WebClient.ResponseHeaders.GetValueOrDefault("Content-Type");
        string extension = ContentTypes.ExtensionFor(mimeType);
        string storedPath = relativeSavePath + extension;

        Cache.CreateFileMeta(relativeSavePath, version, mimeType, extension);
        Cache.DeleteCopiesWithExtension(relativeSavePath);
        if (storedPath != relativeSavePath)
        {
            FileUtility.MoveFile(relativeSavePath, storedPath, Cache.CacheTargetDirectory);
            if (Cache.Exists(relativeSavePath))
            {
                throw new IOException($"Could not move \"{relativeSavePath}\" to \"{storedPath}\".");
            }
        }

        Cache.MarkAccessed(storedPath);
        return storedPath;
    }

    /// <summary>The cache decides on the main thread, for the download's thread, which waits for the answer.</summary>
    private Task<bool> AskForRoom(long bytes)
    {
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        ThreadUtility.ExecuteOnMainThread(() =>
        {
            try
            {
                answer.SetResult(Cache.MakeRoom(this, bytes));
            }
            catch (Exception exception) when (Cache.IsFileError(exception))
            {
                answer.SetException(exception);
            }
        });
        return answer.Task;
    }

    private void LogNotStored() => Log.ErrorFormat(
        "Could not create meta file for asset '{0}' in version '{1}'. The file might be corrupted.",
        relativeSavePath,
        version);

    private void Fail(int statusCode, string error)
    {
        Finalize(success: false);
        StatusCode = statusCode;
        Error = error;
        failureCallback?.Invoke(this);
    }
}
