using Tarvel.Serialization.Json;

namespace Tarvel.Localization.Configuration;

/// <summary>All translations, written to the configuration as one object of texts per language.</summary>
public sealed class LanguageTranslationsCollection : ICustomJsonSerialization
{
    public List<LanguageTranslations?> languageTranslations = [];

    /// <summary>The name under which the configuration holds a language's texts.</summary>
    public static string ConvertLanguageToConfigString(string languageName) => languageName.ToLowerInvariant();

    [Obsolete("ConverLanguageToConfigString is obsolete. Use ConvertLanguageToConfigString instead.")]
    public static string ConverLanguageToConfigString(string languageName) =>
        ConvertLanguageToConfigString(languageName);

    public PropertyTree Serialize()
    {
        var tree = new PropertyTree();
        foreach (var language in languageTranslations)
        {
            if (string.IsNullOrEmpty(language?.languageName))
            {
                continue;
            }

            var texts = new PropertyTree();
            foreach (var text in language.translationKeyValues.Where(text => !string.IsNullOrEmpty(text.key)))
            {
                texts.AddProperty(text.key, text.value);
            }

            tree.AddPropertyTree(ConvertLanguageToConfigString(language.languageName), texts);
        }

        return tree;
    }

    /// <summary>Does nothing: look-ups read the configuration's tree itself.</summary>
    public void Deserialize(PropertyTree tree)
    {
    }
}
