using System.Globalization;

namespace Tarvel.Utility;

/// <summary>Letter case and writing direction of texts. No culture means the current one.</summary>
public static partial class TextUtility
{
    public static string ToCase(string item, TextCaseFormat format, CultureInfo? culture = null) => format switch
    {
        TextCaseFormat.Raw => item,
        TextCaseFormat.UpperCase => item.ToUpper(culture),
        TextCaseFormat.LowerCase => item.ToLower(culture),
        TextCaseFormat.SentenceCase => ToSentenceCase(item, culture),
        TextCaseFormat.TitleCase => ToTitleCase(item, culture),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Unsupported TextCaseFormat"),
    };

    public static string ToSentenceCase(string item, CultureInfo? culture = null) => ToSentenceCase(item, '.', culture);

    /// <summary>Trims the text and leaves each sentence one capital, its first letter.</summary>
    public static string ToSentenceCase(string item, char delimiter, CultureInfo? culture = null) =>
        string.IsNullOrEmpty(item)
            ? item
            : string.Join(delimiter, item.Trim().Split(delimiter).Select(sentence => Capitalize(sentence, culture)));

    /// <summary>The culture lowers the letters; the current culture's rules then raise the initials.</summary>
    public static string ToTitleCase(string item, CultureInfo? culture = null) =>
        CultureInfo.CurrentCulture.TextInfo.ToTitleCase(item.ToLower(culture));

    /// <summary>Only cases the text; the direction has no effect.</summary>
    public static string GetNonWrappedVisualStringFromBdiString(
        string text, bool rightToLeft, TextCaseFormat caseFormat, CultureInfo? culture = null) =>
        ToCase(text, caseFormat, culture);

    private static string Capitalize(string sentence, CultureInfo? culture)
    {
        string words = sentence.TrimStart();
        return words.Length == 0
            ? ""
            : sentence[..^words.Length] + words[..1].ToUpper(culture) + words[1..].ToLower(culture);
    }
}
