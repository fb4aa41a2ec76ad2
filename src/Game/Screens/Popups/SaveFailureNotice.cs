using Utils;
using Utils.Localizations;

/// <summary>
/// Tells the player once a run, in the message box, that progress is not being saved and where the game tried to
/// save it. The game plays on, and the writes are tried again.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    // Once a run, whatever scene is loaded: the log keeps telling of the failure, the player needs to hear of it once.
    private static bool told;

    protected override void OnUpdate()
    {
        if (!told && Preferences.SaveFails && CanShow())
        {
            told = true;
            Show();
        }
    }

    private static bool CanShow() =>
        QuestionPopup.InstanceOrNull is { IsShowed: false } && WaitingScreen.InstanceOrNull is not { IsShowed: true };

    // The folder's name is shown as it is, since capitals would name another folder.
    private static void Show() => QuestionPopup.Instance.ShowPopup(
        InCapitals(LocalizeKeys.SaveFailedTitle_Key, LocalizeKeys.SaveFailedTitle_Default),
        InCapitals(LocalizeKeys.SaveFailed_Key, LocalizeKeys.SaveFailed_Default).Replace("{0}", App.DataFolder, StringComparison.Ordinal),
        InCapitals(LocalizeKeys.Ok_Key, LocalizeKeys.Ok_Default));

    private static string InCapitals(string key, string defaultText) =>
        LocalizeString.GetLocalize(key, defaultText).ToUpper(Core.Localization?.ActiveLanguage?.CultureInfo);
}
