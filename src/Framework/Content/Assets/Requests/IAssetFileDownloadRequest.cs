namespace Tarvel.Assets;

/// <summary>One download into the cache. Its callbacks run on the main thread.</summary>
public interface IAssetFileDownloadRequest
{
    bool IsDone { get; }

    bool IsSuccessful { get; }

    /// <summary>One of <see cref="AssetsRequestStatusCode"/>.</summary>
    int StatusCode { get; set; }

    string? Error { get; }

    /// <summary>The file's absolute path; after success, with the extension that it was given.</summary>
    string DestinationPath { get; }

    /// <summary>The file's path within the persistent-data folder; null unless this request downloaded it.</summary>
    string? DownloadedFileLocation { get; }

    string FileUrl { get; }

    void StartDownload(
        Action<float>? progressChangedTo,
        Action<IAssetFileDownloadRequest>? succeeded,
        Action<IAssetFileDownloadRequest>? failed);

    void StartDownload();

    void CancelDownload();
}
