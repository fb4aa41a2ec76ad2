namespace Tarvel.Localization;

/// <summary>Localization operations to bind to scene events.</summary>
public static class LocalizationCommands
{
    public static void SetActiveLanguage(LanguageParam langParam) =>
        Core.Localization?.SetActiveLanguage(langParam.language);
}
