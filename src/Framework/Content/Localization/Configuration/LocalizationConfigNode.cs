using Tarvel.Config;
using Tarvel.Serialization.Json;

namespace Tarvel.Localization.Configuration;

/// <summary>The "localization" section: languages, translations and font settings.</summary>
public class LocalizationConfigNode : ConfigNode
{
    public const string ConfigKey = "localization";
    public const string DefaultNodeFileName = "Localization Config Node";

    public bool useSystemLanguageDetectionInEditor;

    [DontSerializeToJson]
    public string languagesSheetUrl = "https://sheets.pellor.example/scrap-press/languages";

    [DontSerializeToJson]
    public string languagesDocSheetName = "languages";

    [DontSerializeToJson]
    public List<TranslationsGoogleSheetCache> translationsGoogleSheetCache = [];

    /// <summary>An editor run starts in <see cref="activeEditorLanguage"/> and saves no switch.</summary>
    public bool forceEditorLanguage;

    public string activeEditorLanguage = "English";

    /// <summary>Start in <see cref="defaultLanguage"/> whatever the device's language is.</summary>
    public bool forceDefaultLanguage;

    public string defaultLanguage = "English";

    /// <summary>A failed look-up says why it failed, in place of giving the key.</summary>
    public bool returnDebugInfoInLocalizedStrings;

    public List<Language>? languages =
        [new() { name = "English", translatedName = "English", cultureInfoName = "en-US" }];

    public LanguageTranslationsCollection? languageTranslationsCollection;

    public List<FontConfiguration> fontsConfiguration = [new() { fontName = "Arial", lineHeightOffset = 0.94873f }];

    public override string Key => ConfigKey;

    public override bool SupportsGoogleSheets => false;

    protected override bool WantsExternalUpdates => false;

    /// <summary>The first language of that name, in any letter case, supported or not.</summary>
    internal Language? FindLanguage(string? name) =>
        languages?.Find(language => string.Equals(language.name, name, StringComparison.OrdinalIgnoreCase));

    internal FontConfiguration? FindFont(string fontName)
    {
        foreach (var font in fontsConfiguration)
        {
            if (font.fontName == fontName)
            {
                return font;
            }
        }

        return null;
    }
}
