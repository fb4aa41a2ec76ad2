using Tarvel.Serialization.Json;

namespace Tarvel.Localization.Configuration;

/// <summary>What tools keep of a hosted translation spreadsheet. Nothing reads it at run time.</summary>
public class TranslationsGoogleSheetCache
{
    public string translationsSheetUrl = "";

    [DontSerializeToJson]
    public string translationsSheetName = "";

    [DontSerializeToJson]
    public List<LanguageTranslations> languages = [];
}
