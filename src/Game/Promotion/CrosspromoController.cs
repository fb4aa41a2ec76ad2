using Tarvel.CrossPromo;
using Utils;

/// <summary>
/// The panel that plays short videos of the maker's other games: on chosen boards, once enough vehicles were
/// crushed, with internet, outside review and marketing builds, and while the remote switch allows it.
/// </summary>
public sealed class CrosspromoController : ActorSingleton<CrosspromoController>
{
    public const string ENABLE_PARAMETER = "_GAME_MIRROX_ENABLED";

    private const int TextureSize = 512;
    private const float PollSeconds = 0.5f;

    /// <summary>Crushed vehicles before the panel may appear; 0 or less awaits none.</summary>
    public int showFromCrushedVehicles = 3;

    /// <summary>Slides the panel in and out; may be absent.</summary>
    public GuiRectAnim? contentAnim;

    /// <summary>Shows the video.</summary>
    public Image? rawImage;

    public BoardManager.Board[] boardsWithCrosspromoVideo = [BoardManager.Board.playMenu];

    private EmbeddedSquare? currentAd;
    private Routine? waitForAdRoutine;
    private RenderTexture? renderTexture;
    private bool isBeingDestroyed;

    /// <summary>Shows or hides the panel for the board that is current.</summary>
    public void RefreshMirrox() => HandleBoardShow(BoardManager.Instance.CurrentBoard);

    /// <summary>Stops waiting for an ad, hides the one on screen and slides the panel out.</summary>
    public void Hide()
    {
        StopRoutine(waitForAdRoutine);
        waitForAdRoutine = null;
        if (currentAd is { } ad)
        {
            currentAd = null;
            ad.Hide();
        }

        contentAnim?.Hide();
    }

    /// <summary>The panel's button.</summary>
    public void ClickedOnMirrox() => currentAd?.Click();

    public bool IsBoardWithCrosspromo(BoardManager.Board board) => Array.IndexOf(boardsWithCrosspromoVideo, board) >= 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        renderTexture = new RenderTexture(TextureSize, TextureSize) { Name = "Cross-promotion video" };
        rawImage?.Sprite = new Sprite(renderTexture);
    }

    protected override void OnStart() => StartRoutine(StartWhenReady());

    protected override void OnDestroy()
    {
        isBeingDestroyed = true;
        GameManager.InstanceOrNull?.OnVehicleCrushed -= VehicleCrushed;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
        if (currentAd is { } ad)
        {
            ad.Shown -= CurrentAdShown;
            currentAd = null;
            ad.Hide();
        }

        renderTexture?.Release();
        renderTexture = null;
    }

    private IEnumerator<Wait> StartWhenReady()
    {
        while (!PluginsBinding.IsReady)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        if (showFromCrushedVehicles > 0)
        {
            GameManager.Instance.OnVehicleCrushed += VehicleCrushed;
        }

        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        HandleBoardShow(BoardManager.Instance.CurrentBoard);
    }

    private void VehicleCrushed(int count)
    {
        if (count >= showFromCrushedVehicles)
        {
            RefreshMirrox();
            GameManager.Instance.OnVehicleCrushed -= VehicleCrushed;
        }
    }

    private bool CanShowCrosspromo()
    {
        // Only for its log line, when the scene lacks a binding.
        _ = PluginsBinding.Instance;
        return !PluginsBinding.isInReview
            && RemoteValue.GetParameter(ENABLE_PARAMETER, true)
            && !GameManager.Instance.IsManuallyCrush
            && GameManager.Instance.AttemptsCounter >= showFromCrushedVehicles
            && Device.IsOnline
            && !DebugController.GetDebugValue(DebugValueType.MARKETING_BUILD);
    }

    private void HandleBoardShow(BoardManager.Board board)
    {
        if (CanShowCrosspromo() && IsBoardWithCrosspromo(board))
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private void Show()
    {
        if (currentAd is not null || Core.GetService<CrossPromoService>() is not { } service)
        {
            return;
        }

        if (service.IsAdAvailable(AdUnit.EmbeddedSquare))
        {
            ShowAd(service);
        }
        else
        {
            waitForAdRoutine ??= StartRoutine(WaitForAd());
        }
    }

    private void ShowAd(CrossPromoService service)
    {
        currentAd = service.GetAd(AdUnit.EmbeddedSquare) as EmbeddedSquare;
        if (currentAd is { } ad)
        {
            ad.Shown += CurrentAdShown;
            ad.Show(renderTexture, Owner, HideElementDisplayingAdHandler);
        }
    }

    private IEnumerator<Wait> WaitForAd()
    {
        var service = Core.GetService<CrossPromoService>();
        while (service?.IsAdAvailable(AdUnit.EmbeddedSquare) != true)
        {
            yield return Wait.Seconds(PollSeconds);
        }

        waitForAdRoutine = null;
        Show();
    }

    private void CurrentAdShown()
    {
        currentAd?.Shown -= CurrentAdShown;
        contentAnim?.Show();
    }

    private void HideElementDisplayingAdHandler(EmbeddedSquare ad)
    {
        if (isBeingDestroyed)
        {
            return;
        }

        currentAd = null;
        Hide();
    }
}
