/*
 * Implements the outdated members explicitly, so they can be called only through the interface.
 * Those that take a language name resolve it with GetLanguage and pass the result to the current
 * overload. An unknown name becomes null there, so GetAllLocales, for example, gives an empty
 * array.
 */
using Tarvel.Utility;

namespace Tarvel.Localization;

// The members that the interface marks obsolete.
#pragma warning disable CS0618
public sealed partial class LocalizationService : ILocaleService, LocaleService
#pragma warning restore CS0618
{
    string ILocalizationService.GetString(string? key, string language) => GetString(key, GetLanguage(language));

    bool ILocalizationService.TryGetString(string? key, string language, out string value) =>
        TryGetString(key, GetLanguage(language), out value);

    /// <summary>
    /// The language is ignored, because ToDisplayOrder works from the text alone.
    /// </summary>
    string ILocalizationService.ApplyBiDi(string text, ILanguage? language) => ApplyBiDi(text);

    List<string> ILocalizationService.GetAllLanguageNames() => GetAllLanguages().ConvertAll(language => language.Name);

    string[] ILocalizationService.GetAllLocales(string language) => GetAllStrings(GetLanguage(language));

    string[] ILocalizationService.GetAllLocales() => GetAllStrings();

    bool ILocalizationService.ValidateFont(Font? font, string language) =>
        FontSupportsLanguage(font, GetLanguage(language));

    Font ILocalizationService.ValidateFontForCurrentLanguage(Font font) =>
        FontSupportsLanguage(font, ActiveLanguage) ? font : FontUtility.DefaultFont;
}
