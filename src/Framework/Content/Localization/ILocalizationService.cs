using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Localization;

/// <summary>Chooses the language and looks texts up in it. A key without a translation comes back as it is.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/localizationServiceType",
    "Tarvel.Localization.LocalizationService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILocalizationService : IAsyncCoreService
{
    /// <summary>Raised after each switch, once the observers have been told.</summary>
    event Action<ILanguage>? LanguageChanged;

    /// <summary>Null until start-up has chosen one.</summary>
    ILanguage? ActiveLanguage { get; }

    /// <summary>The supported language of that name; otherwise null, and the reason is logged.</summary>
    ILanguage? GetLanguage(string? languageName);

    string GetString(string? key);

    [Obsolete("GetString(string key, string language) is obsolete and will be removed in the future. " +
        "Use GetString(string key, ILanguage language) instead.")]
    string GetString(string? key, string language);

    string GetString(string? key, ILanguage? language);

    /// <exception cref="FormatException">The translation's placeholders do not match the values.</exception>
    string GetStringFormat(string? key, params string[] values);

    bool TryGetString(string? key, out string value);

    [Obsolete("TryGetString(string key, string language, out string stringValue) is obsolete and will be removed in " +
        "the future. Use TryGetString(string key, ILanguage language, out string stringValue) instead.")]
    bool TryGetString(string? key, string language, out string value);

    bool TryGetString(string? key, ILanguage? language, out string value);

    bool TryGetStringFormat(string? key, out string value, params string[] values);

    /// <summary>The text in display order, with Arabic letters joined.</summary>
    string ApplyBiDi(string text);

    [Obsolete("This method overload with language parameter is obsolete now. " +
        "Use the overload without language parameter.")]
    string ApplyBiDi(string text, ILanguage? language);

    void SetActiveLanguage(DeviceLanguage language);

    void SetActiveLanguage(string? language);

    void SetActiveLanguage(ILanguage? language);

    [Obsolete("GetAllLanguageNames is obsolete and will be removed in the future. Use GetAllLanguages instead.")]
    List<string> GetAllLanguageNames();

    /// <summary>The service's own list of supported languages, in display order.</summary>
    List<ILanguage> GetAllLanguages();

    [Obsolete("GetAllLocales is obsolete and will be removed in the future. Use GetAllStrings instead.")]
    string[] GetAllLocales(string language);

    [Obsolete("GetAllLocales is obsolete and will be removed in the future. Use GetAllStrings instead.")]
    string[] GetAllLocales();

    string[] GetAllStrings(ILanguage? language);

    string[] GetAllStrings();

    [Obsolete("ValidateFont is obsolete and will be removed in the future. Use ValidateFontForLanguage instead.")]
    bool ValidateFont(Font? font, string language);

    /// <summary>Whether the font can show every translation of the language. Worked out once per pair.</summary>
    bool FontSupportsLanguage(Font? font, ILanguage? language);

    [Obsolete("ValidateFontForCurrentLanguage is obsolete. Use ValidateFontForLanguage instead, " +
        "and use TextUtility.DefaultFont as a fail result.")]
    Font ValidateFontForCurrentLanguage(Font font);

    void RegisterILanguageChangeObserver(ILanguageChangeObserver observer);

    void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer);
}
