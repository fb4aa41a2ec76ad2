/*
 * Shows the rating prompt on request and returns the player to the board it covered. Callers set
 * one of two static flags; Consume clears the flag and shows the prompt if CanShowRateMe agrees.
 * One flag is tried whenever a board is shown and shortly after the scene starts, the other when
 * TryShowRateMeBoardBeforeResultPage is called. Remote values replace the fields' settings through
 * Init, at once if they are ready and otherwise on PluginsBinding's event.
 */
using System.Globalization;
using Utils;
using static BoardManager;

/// <summary>Decides when to ask the player for a rating, and handles the prompt's two buttons.</summary>
public sealed class RateMeController : ActorSingleton<RateMeController>
{
    public static bool TryShowRateMeBeforeResultPage;
    public static bool TryShowRateMeAtNextBoardOrReloadScene;

    public SceneObject[] rateMeWithStars = [];
    public SceneObject[] rateMeWithoutStars = [];
    public bool ENABLE_RATE_ME;
    public bool SHOW_RATE_POPUP_WITH_STARS;

    /// <summary>The crushed-vehicle count of the first unforced prompt.</summary>
    public int FIRST_RATE_ME_POPUP_ATTEMPT = Never;

    /// <summary>The vehicles between unforced prompts.</summary>
    public int RATE_ME_POPUP_ATTEMPT_INTERVAL = Never;

    public bool editorRateEnabled = true;
    public int editorFirstAttempt = 2;
    public int editorShowAttempt = 3;
    public bool editorShowWithStars = true;

    private const int Never = -1;
    private const string RatedKey = "rated";
    private const float StartDelay = 0.12f;

    private Board boardToBack = Board.playMenu;

    public bool Rated
    {
        get => Preferences.GetInt(RatedKey) == 1;
        set => Preferences.SetInt(RatedKey, value ? 1 : 0);
    }

    /// <summary>Takes over those remote switches that are not empty.</summary>
    public void Init()
    {
        ENABLE_RATE_ME = RemoteSwitch("_GAME_RATE_ME_ENABLED") ?? ENABLE_RATE_ME;
        SHOW_RATE_POPUP_WITH_STARS = RemoteSwitch("_GAME_RATE_ME_WITH_STARS") ?? SHOW_RATE_POPUP_WITH_STARS;
        // Empty text keeps the field as it is, but text that is no number becomes Never and turns
        // that count off.
        FIRST_RATE_ME_POPUP_ATTEMPT = RemoteCount("_GAME_RATE_ME_FIRST_ATTEMPT") ?? FIRST_RATE_ME_POPUP_ATTEMPT;
        RATE_ME_POPUP_ATTEMPT_INTERVAL = RemoteCount("_GAME_RATE_ME_ATTEMPT_INTERVAL") ?? RATE_ME_POPUP_ATTEMPT_INTERVAL;
    }

    /// <summary>
    /// Forcing skips only the count; the switch, the review state and an earlier rating still
    /// refuse the prompt.
    /// </summary>
    public bool CanShowRateMe(bool forced) =>
        ENABLE_RATE_ME && !PluginsBinding.isInReview && !Rated && (forced || IsDue(GameManager.Instance.AttemptsCounter));

    public void TryShowRateMeForNextBoardOrRelad() => Consume(ref TryShowRateMeAtNextBoardOrReloadScene);

    /// <summary>Answers whether the prompt was shown.</summary>
    public bool TryShowRateMeBoardBeforeResultPage() => Consume(ref TryShowRateMeBeforeResultPage);

    public void ShowRateMeBoard()
    {
        boardToBack = BoardManager.Instance.CurrentBoard;
        BoardManager.Instance.ShowBoard(Board.rateMe);
    }

    public void HideRateMeBoard()
    {
        // These boards are not returned to; going back to rateMe, for one, would only reopen the
        // prompt.
        if (boardToBack is Board.none or Board.gamePlay or Board.newUnlockedObjectPopup or Board.rateMe)
        {
            boardToBack = Board.playMenu;
        }

        BoardManager.Instance.ShowBoard(boardToBack);
    }

    public void ButtonRateUs()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        PluginsBinding.Instance.DisplayAppReviewPage();
        HideRateMeBoard();
        // The press alone counts as a rating, and CanShowRateMe refuses while this is set.
        Rated = true;
    }

    public void ButtonLater()
    {
        SfxManager.Instance.PlaySound(SfxClipType.buttonDown, volume: 1, pitch: 0.925f);
        HideRateMeBoard();
    }

    public void HandleBoardShow(Board board)
    {
        if (board == Board.rateMe)
        {
            rateMeWithStars.SetActive(SHOW_RATE_POPUP_WITH_STARS);
            rateMeWithoutStars.SetActive(!SHOW_RATE_POPUP_WITH_STARS);
        }

        TryShowRateMeForNextBoardOrRelad();
    }

    protected override void OnStart()
    {
        BoardManager.Instance.OnBoardShow += HandleBoardShow;
        if (PluginsBinding.IsReady)
        {
            Init();
        }
        else
        {
            PluginsBinding.InitializationEvent += Init;
        }

        StartRoutine(PromptOnceSettled());
    }

    protected override void OnDisable()
    {
        PluginsBinding.InitializationEvent -= Init;
        BoardManager.InstanceOrNull?.OnBoardShow -= HandleBoardShow;
    }

    private static bool? RemoteSwitch(string key) =>
        RemoteValue.GetParameter(key) is { Length: > 0 } text ? text.Equals("TRUE", StringComparison.OrdinalIgnoreCase) : null;

    private static int? RemoteCount(string key) => RemoteValue.GetParameter(key) switch
    {
        "" => null,
        var text => int.TryParse(text, CultureInfo.InvariantCulture, out int count) ? count : Never,
    };

    private bool IsDue(int attempts)
    {
        // With a first attempt of 3 and an interval of 5 the prompt is due at 3, 8 and 13; at 10,
        // 7 % 5 leaves 2, so it is not. An interval of Never or 0 leaves only the first prompt: 0
        // would divide by zero, and -1 would divide every count evenly.
        int sinceFirst = attempts - FIRST_RATE_ME_POPUP_ATTEMPT;
        int interval = RATE_ME_POPUP_ATTEMPT_INTERVAL;
        return FIRST_RATE_ME_POPUP_ATTEMPT != Never
            && (sinceFirst == 0 || (sinceFirst > 0 && interval is not (Never or 0) && sinceFirst % interval == 0));
    }

    /// <summary>Clears a request, and shows the prompt if it was set and may be met.</summary>
    private bool Consume(ref bool request)
    {
        bool shows = request && CanShowRateMe(forced: true);
        // Cleared before the board is shown, because HandleBoardShow comes back here for the
        // prompt's own board and would find the request still set. A refused request is dropped,
        // not kept for later.
        request = false;
        if (shows)
        {
            ShowRateMeBoard();
        }

        return shows;
    }

    private IEnumerator<Wait> PromptOnceSettled()
    {
        // Meets a request set before a scene reload, which the static flag carries over, even if
        // no board is shown after the load.
        yield return Wait.RealSeconds(StartDelay);
        TryShowRateMeForNextBoardOrRelad();
    }
}
