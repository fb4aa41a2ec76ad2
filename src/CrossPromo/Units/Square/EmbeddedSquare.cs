using Tarvel.Utility;

namespace Tarvel.CrossPromo;

/// <summary>
/// The video square that plays inside the game's own screen, into a render texture that the caller shows. It plays
/// one creation of its placement after another; hidden, it is done for good.
/// </summary>
public class EmbeddedSquare : IAd
{
    private string? assetUrl;
    private bool isVideo;
    private DisplayedAdInfo currentlyDisplayedAdInfo;
    private bool isDestroyed;
    private VideoPlayer? videoPlayer;
    private SceneObject? hostEntity;
    private RenderTexture? renderTexture;
    private Action<EmbeddedSquare>? hideElementDisplayingAd;
    private Task? currentClickTask;

    public EmbeddedSquare(string? assetUrl, bool isVideo, DisplayedAdInfo adInfo)
    {
        this.assetUrl = assetUrl;
        this.isVideo = isVideo;
        currentlyDisplayedAdInfo = adInfo;
    }

    public event Action? Shown;

    public event Action? Hidden;

    public event Action? ShowFailed;

    public event Action? Clicked;

    /// <summary>Each shown creation reports its impression; when false the caller reports it with Impress.</summary>
    public bool AutoExecuteImpression { get; set; } = true;

    /// <summary>At the end of a video the placement's next ready creation follows.</summary>
    public bool AutoDisplayNextCreation { get; set; } = true;

    /// <summary>Without the next creation following: loop the video, or hide at its end.</summary>
    public bool LoopCreationInManualMode { get; set; } = true;

    /// <summary>The downloaded video of the current creation.</summary>
    public string? AssetUrl => assetUrl;

    /// <summary>True for every square handed out.</summary>
    public bool IsVideo => isVideo;

    public DisplayedAdInfo CurrentlyDisplayedAdInfo => currentlyDisplayedAdInfo;

    public bool IsDestroyed => isDestroyed;

    /// <summary>
    /// Plays the creation into <paramref name="targetTexture"/> on a video player added to <paramref name="host"/>.
    /// <paramref name="hideElementDisplayingAdHandler"/> is told when the square stops showing. Safe from any thread.
    /// </summary>
    public void Show(
        RenderTexture? targetTexture, SceneObject? host, Action<EmbeddedSquare>? hideElementDisplayingAdHandler)
    {
        if (!CanBeUsed())
        {
            ShowFailed?.Invoke();
            return;
        }

        string? missing = hideElementDisplayingAdHandler is null ? nameof(hideElementDisplayingAdHandler)
            : !host.IsAlive() ? nameof(host)
            : targetTexture is null or { IsReleased: true } ? nameof(targetTexture)
            : null;
        if (missing is not null)
        {
            Exceptions.Throw(new ArgumentNullException(missing));
            return;
        }

        (renderTexture, hostEntity, hideElementDisplayingAd) = (targetTexture, host, hideElementDisplayingAdHandler);
        if (ThreadUtility.IsMainThread)
        {
            ShowInternal();
        }
        else
        {
            ThreadUtility.ExecuteOnMainThread(ShowInternal);
        }
    }

    void IAd.Show() => Exceptions.Throw(new NotSupportedException(
        "Show() is not supported for EmbeddedSquare. Cast the ad to EmbeddedSquare and call "
        + "Show(targetTexture, host, hideElementDisplayingAdHandler) instead."));

    /// <summary>Hands the click to the service, then does as configured: nothing, the next video, or hide.</summary>
    public void Click()
    {
        try
        {
            if (!CanBeUsed() || currentClickTask is not null)
            {
                return;
            }

            DisplayedAdInfo info = currentlyDisplayedAdInfo;
            currentClickTask = Core.GetService<CrossPromoService>()?.ExecuteClickAsync(AdUnit.EmbeddedSquare, info);
            WaitForClick(currentClickTask);
            Clicked?.Invoke();
            var behaviour = Core.Config
                .GetDeserializedPropertyTree<CrossPromoConfigNode>(CrossPromoConfigNode.ConfigKey)
                ?.embeddedSquareConfiguration?.behaviourOnClick ?? EmbeddedSquareBehaviourOnClick.ShowNextVideo;
            switch (behaviour)
            {
                case EmbeddedSquareBehaviourOnClick.DoNothing:
                    break;
                case EmbeddedSquareBehaviourOnClick.Hide:
                    Hide();
                    break;
                case EmbeddedSquareBehaviourOnClick.ShowNextVideo:
                    Next();
                    break;
                default:
                    Exceptions.Throw(new ArgumentOutOfRangeException(nameof(behaviour), behaviour, null));
                    break;
            }
        }
        catch (Exception error)
        {
            Log.ErrorFormat("[CP] Exception during click.\n{0}", error);
        }
    }

    /// <summary>Stops the video, takes the displaying element down and ends the square; skips what is absent.</summary>
    public void Hide()
    {
        if (!CanBeUsed())
        {
            return;
        }

        isDestroyed = true;
        if (videoPlayer.IsAlive())
        {
            videoPlayer.LoopPointReached -= OnVideoEnded;
            videoPlayer.Stop();
            videoPlayer.Destroy();
        }

        videoPlayer = null;
        hideElementDisplayingAd?.Invoke(this);
        (hostEntity, renderTexture) = (null, null);
        Hidden?.Invoke();
        (Hidden, hideElementDisplayingAd) = (null, null);
    }

    public void Destroy() => Hide();

    void IAd.Impress()
    {
        if (CanBeUsed() && !AutoExecuteImpression)
        {
            ExecuteImpression();
        }
    }

    public bool CanBeUsed()
    {
        if (isDestroyed)
        {
            Exceptions.Throw(new InvalidOperationException(WebViewAdSupport.DisposedMessage));
        }

        return !isDestroyed;
    }

    public void ExecuteImpression() =>
        Core.GetService<CrossPromoService>()?.ExecuteImpression(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo);

    /// <summary>Plays the placement's next ready creation in this square; hides when there is none.</summary>
    public void Next()
    {
        if (!CanBeUsed())
        {
            ShowFailed?.Invoke();
            return;
        }

        var next = Core.GetService<CrossPromoService>()
            ?.GetAd(AdUnit.EmbeddedSquare, currentlyDisplayedAdInfo.placementIdentifier);
        if (next is EmbeddedSquare square)
        {
            (assetUrl, isVideo) = (square.assetUrl, square.isVideo);
            currentlyDisplayedAdInfo = square.currentlyDisplayedAdInfo;
            ShowInternal();
        }
        else
        {
            OnNoAdAvailable();
        }
    }

    public void OnNoAdAvailable() => Hide();

    private void ShowInternal()
    {
        if (isDestroyed || !hostEntity.IsAlive())
        {
            return;
        }

        if (!videoPlayer.IsAlive())
        {
            videoPlayer = hostEntity.Add(new VideoPlayer());
        }

        videoPlayer.TargetTexture = renderTexture;
        videoPlayer.LoopPointReached -= OnVideoEnded;
        videoPlayer.LoopPointReached += OnVideoEnded;
        videoPlayer.IsLooping = !AutoDisplayNextCreation && LoopCreationInManualMode;
        videoPlayer.Url = assetUrl;
        Shown?.Invoke();
        Log.InfoFormat("[CP] Show embedded square with promoted app id {0}.", currentlyDisplayedAdInfo.promotedAppId);
        if (AutoExecuteImpression)
        {
            ExecuteImpression();
        }
    }

    private void OnVideoEnded(VideoPlayer player)
    {
        player.LoopPointReached -= OnVideoEnded;
        if (AutoDisplayNextCreation)
        {
            Next();
        }
        else if (!LoopCreationInManualMode)
        {
            Hide();
        }
    }

    private async void WaitForClick(Task? click)
    {
        try
        {
            if (click is not null)
            {
                await click;
            }
        }
        finally
        {
            currentClickTask = null;
        }
    }
}
