using System.Globalization;

namespace Utils.Localizations;

/// <summary>Looks texts up. The default stands in for an empty translation; a missing key comes back as it is.</summary>
public static class LocalizeString
{
    /// <summary>The text shown where nothing is to be shown.</summary>
    public const string emptyString = "";

    public static string GetLocalize(string key, string defaultString = "") =>
        Core.Localization?.GetString(key) is { Length: > 0 } text ? text : defaultString;

    /// <summary>The text in the capitals of the language shown, as the message box shows its texts.</summary>
    public static string GetLocalizeInCapitals(string key, string defaultString) =>
        GetLocalize(key, defaultString).ToUpper(Core.Localization?.ActiveLanguage?.CultureInfo);

    public static string GetStringFormat(string key, string defaultString, params string[] values) =>
        Core.Localization?.GetStringFormat(key, values) is { Length: > 0 } text
            ? text
            : string.Format(CultureInfo.CurrentCulture, defaultString, values);

    public static string GetRandomShareTitle()
    {
        ShareKeys.GetRandomShareTitle(out string key, out string defaultMessage);
        return GetLocalize(key, defaultMessage);
    }

    public static string GetRandomShareText()
    {
        ShareKeys.GetRandomShareKey(out string key, out string defaultMessage);
        return GetLocalize(key, defaultMessage);
    }
}
