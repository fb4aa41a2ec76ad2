/*
 * Shows or hides the banner whenever a board is shown, and again after a requested delay. OnStart
 * subscribes to the board manager and waits for PluginsBinding, whose readiness lets
 * InitializationEvent read the remote settings and schedule the first refresh. Every refresh runs
 * through HandleBoardShow, which tests all conditions and calls ShowBanner or HideBanner.
 * OnDestroy undoes the subscriptions.
 */
using System.Globalization;
using Utils;
using static BoardManager;

/// <summary>Decides when the game wants a banner.</summary>
public sealed class BannerController : ActorSingleton<BannerController>
{
    /// <summary>Replaced by the remote list, when there is one.</summary>
    public Board[] boardsWithBanner = [];

    public GuiImageAnim? bannerBG;
    public SceneObject? editorBannerTest;
    public bool bannersEnabled = true;
    public bool showBannerBackground;
    public bool editorBannersEnabled = true;

    public bool IsBoardWithBanner(Board board) => Array.IndexOf(boardsWithBanner, board) >= 0;

    public bool IsIphoneWithOnscreenDownButton() => false;

    public void ShowBanner()
    {
        // False means that no banner was asked for, so the background must not stay behind as an
        // empty bar.
        if (!PluginsBinding.Instance.ShowBanner())
        {
            HideBackground();
        }
        else if (showBannerBackground)
        {
            bannerBG?.Show();
        }
    }

    public void HideBanner()
    {
        PluginsBinding.Instance.HideBanner();
        HideBackground();
    }

    public void HandleBoardShow(Board toBoard)
    {
        if (bannersEnabled
            && PluginsBinding.IsReady
            && IsBoardWithBanner(toBoard)
            && GameManager.Instance.AttemptsCounter > 1
            && Device.IsOnline)
        {
            ShowBanner();
        }
        else
        {
            HideBanner();
        }
    }

    public void RefreshBanner() => HandleBoardShow(BoardManager.Instance.CurrentBoard);

    public void RefreshBannerDelay(float delay)
    {
        // Drops a refresh still pending, so several calls in a row lead to one refresh, timed from
        // the last call.
        CancelCalls(nameof(RefreshBanner));
        CallAfter(delay, RefreshBanner);
    }

    public void InAppBoughtSuccess(ProductName productName)
    {
        if (productName == ProductName.noAds)
        {
            HideBanner();
        }
    }

    protected override void OnStart()
    {
        editorBannerTest?.SetActive(false);
        bannerBG?.HideImmediately();
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        // A binding that was ready before this object started will not announce it again, so the
        // settings are then read directly.
        if (PluginsBinding.IsReady)
        {
            InitializationEvent();
        }
        else
        {
            PluginsBinding.InitializationEvent += InitializationEvent;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PluginsBinding.InitializationEvent -= InitializationEvent;
        EnginePurchasingBinding.InAppBoughtSuccessEvent -= InAppBoughtSuccess;
        // The board manager may already be gone when the scene closes, hence InstanceOrNull.
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    /// <summary>Null when the list is empty or any of its pieces is no number.</summary>
    private static Board[]? ParseBoards(string list)
    {
        List<Board> boards = [];
        foreach (string piece in list.Split(';'))
        {
            // "1;3" gives boards 1 and 3. "1;;3", "1;3;" and "" each contain an empty piece, so
            // they give null.
            if (!int.TryParse(piece, CultureInfo.InvariantCulture, out int number))
            {
                return null;
            }

            boards.Add((Board)number);
        }

        return [.. boards];
    }

    private void InitializationEvent()
    {
        // A single bad piece rejects the whole remote list and keeps the boards already set. The
        // two settings below likewise fall back on their present values.
        boardsWithBanner = ParseBoards(RemoteValue.GetParameter("_GAME_BANNER_BOARDS_CONFIG")) ?? boardsWithBanner;
        bannersEnabled = RemoteValue.GetParameter("_GAME_SHOW_BANNER_ENABLED", bannersEnabled);
        showBannerBackground = RemoteValue.GetParameter("_GAME_SHOW_BANNER_BACKGROUND", showBannerBackground);
        EnginePurchasingBinding.InAppBoughtSuccessEvent += InAppBoughtSuccess;
        RefreshBannerDelay(1);
    }

    private void HideBackground()
    {
        if (bannerBG is { show: true })
        {
            bannerBG.Hide();
        }
    }
}
