/*
 * Init gives the row its language and hooks the click; a click then activates that language and
 * reports its name. The mark does not follow the click itself: LanguagesPanel calls RefreshButton
 * with the selected name, which must match the name passed to Init exactly.
 */
using System.Globalization;
using Tarvel.UI;
using Tarvel.Utility;

namespace UI.Languages;

/// <summary>Switches the game to one language, which it names in that language.</summary>
public sealed class LanguageButton : Component
{
    /// <summary>The one on this object when unset.</summary>
    public Button? button;

    /// <summary>The mark of the active language.</summary>
    public SceneObject? toggle;

    public required Text title;
    public bool toUpper = true;

    private bool selectedState;

    public event Action<string>? ClickedAction;

    public string languageName { get; private set; } = "";

    public void Init(string langName, string translatedLangName)
    {
        Owner.Name = languageName = langName;
        if (title is Label label)
        {
            label.CaseFormat = toUpper ? TextCaseFormat.UpperCase : TextCaseFormat.Raw;
            label.SetTextDirectly(translatedLangName);
        }
        else
        {
            title.Value = toUpper ? translatedLangName.ToUpper(CultureInfo.CurrentCulture) : translatedLangName;
        }

        button ??= Owner.Get<Button>();
        button?.OnClick.Add(Clicked);
        toggle?.SetActive(false);
    }

    public void Clicked()
    {
        // The switch comes before the event because a handler may leave the board, and
        // LanguagesPanel stops listening for language changes when it hides.
        Core.Localization?.SetActiveLanguage(languageName);
        ClickedAction?.Invoke(languageName);
    }

    public void RefreshButton(string lang)
    {
        // Touches the mark only on a change; this relies on Init hiding it while selectedState is
        // still false.
        if (selectedState != (languageName == lang))
        {
            selectedState = !selectedState;
            toggle?.SetActive(selectedState);
        }
    }

    protected override void OnDestroy() => button?.OnClick.Remove(Clicked);
}
