using System.Text.RegularExpressions;
using Utils;
using Utils.Localizations;

/// <summary>
/// Tells the player once a run, in the message box, that progress is not being saved, naming the folder where the game
/// tried to save it or, when that folder can be written, what stands in the way. The game plays on, and the writes are
/// tried again. That another copy of the game took the folder, so that this one saves nothing more, is told once too.
/// </summary>
public sealed partial class SaveFailureNotice : Component
{
    // The characters of a name on one line, about what the message box holds at its full size.
    private const int NameLine = 30;

    private const char LeftToRight = '\u200E';

    // Once a run, whatever scene is loaded and however often the writes fail: the log has the details.
    private static bool told;
    private static bool toldOfAnotherCopy;

    protected override void OnUpdate()
    {
        // Once another copy has the folder, whether this one could write to it no longer matters.
        if (!toldOfAnotherCopy && Preferences.SavedByAnotherCopy && CanShow())
        {
            toldOfAnotherCopy = told = true;
            Show(Message(LocalizeKeys.SaveTaken_Key, LocalizeKeys.SaveTaken_Default, App.DataFolder));
        }
        else if (!told && Preferences.SaveFails && CanShow())
        {
            told = true;
            Show(Preferences.SaveObstacle is { } obstacle
                ? Message(LocalizeKeys.SaveBlocked_Key, LocalizeKeys.SaveBlocked_Default, obstacle)
                : Message(LocalizeKeys.SaveFailed_Key, LocalizeKeys.SaveFailed_Default, App.DataFolder));
        }
    }

    private static bool CanShow() =>
        QuestionPopup.InstanceOrNull is { IsShowed: false } && WaitingScreen.InstanceOrNull is not { IsShowed: true };

    private static void Show(string message) => QuestionPopup.Instance.ShowPopup(
        LocalizeString.GetLocalizeInCapitals(LocalizeKeys.SaveFailedTitle_Key, LocalizeKeys.SaveFailedTitle_Default),
        message,
        LocalizeString.GetLocalizeInCapitals(LocalizeKeys.Ok_Key, LocalizeKeys.Ok_Default));

    // The name is shown as it is, since capitals would name another file.
    private static string Message(string key, string fallback, string name) =>
        LocalizeString.GetLocalizeInCapitals(key, fallback).Replace("{0}", InLines(name), StringComparison.Ordinal);

    /// <summary>
    /// The name broken into lines after its separators, since labels break lines only at spaces and would otherwise
    /// shrink the whole message to fit a long name on one line. Each line is held left to right by marks,
    /// or a right-to-left language would move its closing separator to its other end.
    /// </summary>
    private static string InLines(string name)
    {
        List<string> lines = [""];
        foreach (string part in AfterSeparators().Split(name))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > NameLine)
            {
                lines.Add("");
            }

            lines[^1] += part;
        }

        return string.Join('\n', lines.Select(static line => $"{LeftToRight}{line}{LeftToRight}"));
    }

    [GeneratedRegex(@"(?<=[/\\])")]
    private static partial Regex AfterSeparators();
}
