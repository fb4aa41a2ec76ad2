namespace Tarvel.Localization.Configuration;

/// <summary>The translations of one language, as tools edit them.</summary>
public class LanguageTranslations
{
    public string languageName = "";
    public List<TranslationKeyValue> translationKeyValues = [];
}
