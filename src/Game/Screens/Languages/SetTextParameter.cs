using Tarvel.UI;

namespace Utils.Localizations;

/// <summary>Puts a number into a text: as a label's parameter, or between two words on a plain text.</summary>
public static class SetTextParameter
{
    public static void SetValueTxt(Text text, int value, string defaultPrefix, string defaultSuffix)
    {
        if (text is Label label)
        {
            label.UseNonLocalizedTextInput = false;
            label.SetParameter(0, value.ToString());
        }
        else
        {
            text.Value = defaultPrefix + value + defaultSuffix;
        }
    }

    public static void ClearValueTxt(Text text) => text.Value = "";
}
