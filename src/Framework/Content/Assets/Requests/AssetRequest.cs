namespace Tarvel.Assets;

/// <inheritdoc cref="IAssetRequest"/>
public class AssetRequest : IAssetRequest
{
    /// <summary>Null when the resource is loaded without a download.</summary>
    public IAssetFileDownloadRequest? FileDownloadRequest { get; set; }

    public AssetRequestState State { get; set; }

    public bool IsDone { get; private set; }

    public bool IsSuccessful { get; private set; }

    public string? Error { get; set; }

    public int StatusCode { get; set; }

    public float Progress
    {
        get;
        set
        {
            field = value;
            OnProgressUpdated();
        }
    }

    public void Finish(bool success)
    {
        if (success)
        {
            Log.Info("Asset request has been completed.");
        }
        else if (string.IsNullOrEmpty(Error))
        {
            StatusCode = AssetsRequestStatusCode.UnknownError;
            Error = "Unknown texture request error.";
            Log.Error("Asset request finished with an unknown error.");
        }
        else
        {
            Log.ErrorFormat("Asset request finished with an error: \"{0}\".", Error);
        }

        End(success);
    }

    /// <summary>
    /// Ends the request at once. It finishes a second time when the downloader reports the cancellation.
    /// </summary>
    public void CancelDownload()
    {
        if (State != AssetRequestState.Downloading)
        {
            Log.Warning("Cannot cancel request which is currently not downloading file.");
            return;
        }

        FileDownloadRequest?.CancelDownload();
        StatusCode = AssetsRequestStatusCode.ClientClosedRequest;
        Error = AssetsRequestStatusCode.GetMessage(StatusCode);
        End(success: false);
    }

    internal void Succeed()
    {
        StatusCode = AssetsRequestStatusCode.Success;
        Error = null;
        Finish(success: true);
    }

    internal void Fail(int statusCode, string? error)
    {
        StatusCode = statusCode;
        Error = error;
        State = AssetRequestState.Idle;
        Finish(success: false);
    }

    protected virtual void OnProgressUpdated()
    {
    }

    protected virtual void OnFinished()
    {
    }

    private void End(bool success)
    {
        IsSuccessful = success;
        Progress = 1f;
        IsDone = true;
        State = AssetRequestState.Idle;
        OnFinished();
    }
}
