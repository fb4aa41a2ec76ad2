using Tarvel.Localization;
using static BoardManager;

namespace UI.Languages;

/// <summary>The language board. It also applies the stored language at launch, and offers itself on the first.</summary>
public sealed class LanguagesPanel : Component
{
    public const string LanguagePrefsKey = "SelectedLanguage";
    public const string WasShowedOnLaunchPrefsKey = "ChoosedLanguageOnLaunch";

    /// <summary>The row to scroll to at the next show; -1 to leave the list where it is.</summary>
    public static int ShowSliderOnID = -1;

    private static bool itsFirstLaunch = true;
    private static ILanguage[] coreLanguages = [];
    private static string selectedLanguage = "";

    /// <summary>The slide speed of each button, by its place in the list.</summary>
    public Curve guiSpeedCurve = Curve.EaseInOut(0f, 0.7f, 10f, 0.2f);

    /// <summary>The first button, which the others are copied from.</summary>
    public required LanguageButton originButton;

    public bool backOnClick = true;
    public bool showOnFirstLaunch;

    /// <summary>The names of the languages that head the list.</summary>
    public List<string> languageOrder = ["English"];

    /// <summary>Boards that the back button does not return to; it goes to the play menu instead.</summary>
    public List<Board> ignoreBoardToHide =
    [
        Board.none, Board.vehicleStore, Board.missionsPage, Board.newUnlockedObjectPopup, Board.rateMe,
        Board.continueGame, Board.scenarios, Board.coinsStore, Board.languages,
    ];

    private LanguageButton[] buttons = [];

    /// <summary>Where the back button leads.</summary>
    private Board boardToHide = Board.none;

    private ILocalizationService? localization;

    public static event Action<string>? OnLanguageChangedEvent;

    /// <summary>Whether the first launch's offer has been made.</summary>
    public bool ChoosedLanguageOnLaunch
    {
        get => Preferences.GetInt(WasShowedOnLaunchPrefsKey, 0) == 1;
        set => Preferences.SetInt(WasShowedOnLaunchPrefsKey, value ? 1 : 0);
    }

    public void ButtonClicked(string language)
    {
        if (backOnClick)
        {
            ClickedButtonBack();
        }
        else
        {
            SfxManager.Instance.PlaySound(SfxClipType.buttonDown);
        }
    }

    public void ClickedButtonBack() => BoardNavigation.GoBackTo(boardToHide);

    public void RefreshView() => Array.ForEach(buttons, static button => button.RefreshButton(selectedLanguage));

    public void LanguageChanged(ILanguage language)
    {
        selectedLanguage = language.Name;
        Preferences.SetString(LanguagePrefsKey, selectedLanguage);
        RefreshView();
        OnLanguageChangedEvent?.Invoke(selectedLanguage);
    }

    public void BoardShow(Board board)
    {
        if (board == Board.languages)
        {
            ScrollToSelected();
            localization?.LanguageChanged += LanguageChanged;
            RefreshView();
        }
        else if (board == Board.playMenu && showOnFirstLaunch && !ChoosedLanguageOnLaunch && buttons.Length > 0)
        {
            ChoosedLanguageOnLaunch = true;
            BoardManager.Instance.nextInQueueBoard = Board.languages;
        }
    }

    public void BoardHide(Board board)
    {
        boardToHide = ignoreBoardToHide.Contains(board) ? Board.playMenu : board;
        if (board == Board.languages)
        {
            localization?.LanguageChanged -= LanguageChanged;
        }
    }

    protected override void OnCreate()
    {
        BoardManager.Instance.OnBoardShow += BoardShow;
        BoardManager.Instance.OnBoardHide += BoardHide;
        StartRoutine(SetUp());
    }

    protected override void OnDestroy()
    {
        Array.ForEach(buttons, button => button.ClickedAction -= ButtonClicked);
        localization?.LanguageChanged -= LanguageChanged;
        InstanceOrNull?.OnBoardShow -= BoardShow;
        InstanceOrNull?.OnBoardHide -= BoardHide;
    }

    /// <summary>Runs at once, unless the framework's start-up is still under way.</summary>
    private IEnumerator<Wait> SetUp()
    {
        while ((localization = Core.Localization)?.ActiveLanguage is null)
        {
            yield return Wait.Frame;
        }

        if (itsFirstLaunch)
        {
            itsFirstLaunch = false;
            OrderLanguages(localization!.GetAllLanguages());
            ApplyStoredLanguage(localization);
        }

        if (Array.FindIndex(coreLanguages, language => language.Name == selectedLanguage) is >= 0 and int index)
        {
            ShowSliderOnID = index;
        }

        buttons = [.. coreLanguages.Select(MakeButton)];
        Owner.GetInParent<BoardAnim>()?.RefreshAdditionalContent(clearEmptySlots: false);
        CatchUpWithBoards();
    }

    /// <summary>After a late set-up the board that is up has been shown without this panel's part in it.</summary>
    private void CatchUpWithBoards()
    {
        BoardManager boards = BoardManager.Instance;
        if (boards.CurrentBoardIs(Board.languages)
            || (boards.CurrentBoardIs(Board.playMenu) && showOnFirstLaunch && !ChoosedLanguageOnLaunch))
        {
            boards.ShowBoard(boards.CurrentBoard);
        }
    }

    /// <summary>Reorders the service's own list, so that everyone sees the same order.</summary>
    private void OrderLanguages(List<ILanguage> languages)
    {
        coreLanguages = [.. languages.OrderBy(language => (uint)languageOrder.IndexOf(language.Name))];
        languages.Clear();
        languages.AddRange(coreLanguages);
    }

    private static void ApplyStoredLanguage(ILocalizationService service)
    {
        // The look-up logs a language that is no longer configured, and the game goes on in the active one.
        if (Preferences.HasKey(LanguagePrefsKey)
            && service.GetLanguage(Preferences.GetString(LanguagePrefsKey)) is { } stored)
        {
            service.SetActiveLanguage(stored);
        }

        selectedLanguage = service.ActiveLanguage?.Name ?? "";
        Preferences.SetString(LanguagePrefsKey, selectedLanguage);
    }

    private LanguageButton MakeButton(ILanguage language, int index)
    {
        LanguageButton button = index == 0 ? originButton : originButton.CopyRow();
        button.Init(language.Name, language.TranslatedName);
        button.ClickedAction += ButtonClicked;
        button.Owner.Children.FirstOrDefault()?.Get<GuiRectAnim>()?.speed = guiSpeedCurve.Evaluate(index);
        return button;
    }

    private void ScrollToSelected()
    {
        if (ShowSliderOnID != -1 && Owner.GetInChildren<ScrollView>(includeInactive: true) is { } scrollRect)
        {
            scrollRect.VerticalPosition = 1f - (float)ShowSliderOnID / Math.Max(coreLanguages.Length - 1, 1);
        }

        ShowSliderOnID = -1;
    }
}
