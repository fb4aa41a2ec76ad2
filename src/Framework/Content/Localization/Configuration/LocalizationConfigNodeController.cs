/*
 * Answers look-ups from two views of one configuration section: the deserialized node gives the
 * languages, the property tree gives the texts. Load fills both and has to run first; until then
 * no language is found and a key look-up misses. GetString, GetStringFormat and their Try forms
 * end in TryFind, which settles what a caller receives on a miss, so the plain and the formatting
 * variants cannot disagree.
 */
namespace Tarvel.Localization.Configuration;

/// <summary>Looks languages up by name, and translations by key, in the "localization" section.</summary>
public sealed class LocalizationConfigNodeController
{
    private LocalizationConfigNode? configNode;
    private List<ILanguage> languagesCache = [];
    private PropertyTree? localizationPropertyTree;

    private bool ReturnsDebugInfo => configNode is { returnDebugInfoInLocalizedStrings: true };

    public void Load(Tarvel.Config.Config? config, bool useUnsupportedLanguages)
    {
        // A null config leaves in place what an earlier Load stored.
        if (config is null)
        {
            return;
        }

        localizationPropertyTree = config.GetPropertyTree(
            $"{LocalizationConfigNode.ConfigKey}/{nameof(LocalizationConfigNode.languageTranslationsCollection)}");
        configNode = config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // Holds the same Language objects that GetLanguage returns, so LocalizationService can
        // test membership with Contains. The flag widens this list only.
        languagesCache =
            [.. configNode.languages?.Where(language => language.isSupported || useUnsupportedLanguages) ?? []];
    }

    public List<ILanguage> GetAllLanguages() => languagesCache;

    public ILanguage? GetLanguage(string? languageName)
    {
        // The search includes unsupported languages, so that a known but disabled name gets a
        // warning and an unknown one an error; both give null.
        var language = configNode?.FindLanguage(languageName);
        if (language is null)
        {
            Log.ErrorFormat(
                "There's no language with identifier: '{0}' in the Localization Config Node.", languageName);
        }
        else if (!language.isSupported)
        {
            Log.WarningFormat("Language `{0}` is in config, but is unsupported.", language.name);
            return null;
        }

        return language;
    }

    public string GetString(string? key, ILanguage? language)
    {
        TryGetString(key, language, out string value);
        return value;
    }

    public string GetStringFormat(string? key, ILanguage? language, params string[] values)
    {
        TryGetStringFormat(key, language, out string value, values);
        return value;
    }

    /// <summary>When there is no translation, the value is the key, or a debug text.</summary>
    public bool TryGetString(string? key, ILanguage? language, out string value) =>
        TryFind(key, language, nameof(TryGetString), out value);

    public bool TryGetStringFormat(string? key, ILanguage? language, out string value, params string[] values)
    {
        // A miss returns before formatting, so a key or debug text that contains braces cannot
        // make string.Format throw. A hit such as "{0} of {1}" with the values 2 and 5 becomes "2
        // of 5".
        if (!TryFind(key, language, nameof(TryGetStringFormat), out value))
        {
            return false;
        }

        value = string.Format(value, values);
        return true;
    }

    /// <summary>
    /// Gives an empty array for a null language or one without translations; OfType drops null
    /// texts.
    /// </summary>
    public string[] GetAllStrings(ILanguage? language) => language is null
        ? []
        : [.. FindTexts(language)?.Properties.Values.Select(text => text.Value).OfType<string>() ?? []];

    private bool TryFind(string? key, ILanguage? language, string operation, out string value)
    {
        if (string.IsNullOrEmpty(key))
        {
            value = ReturnsDebugInfo ? "key is empty" : "";
            return false;
        }

        if (language is null)
        {
            Log.WarningFormat("Language passed to '{0}' is null.", operation);
            value = ReturnsDebugInfo ? $"language is null / {key}" : key;
            return false;
        }

        // An empty translation counts as found, since the pattern rejects only null.
        if (TextsOf(language)?.GetProperty(key)?.Value is { } text)
        {
            value = text;
            return true;
        }

        Log.WarningFormat("Key '{0}' not found in localization data for '{1}'", key, language.Name);
        value = ReturnsDebugInfo ? $"key not found in lang {language.Name} / {key}" : key;
        return false;
    }

    private static string SubTreeName(ILanguage language) =>
        LanguageTranslationsCollection.ConvertLanguageToConfigString(language.Name);

    private PropertyTree? FindTexts(ILanguage language) =>
        localizationPropertyTree?.GetPropertyTree(SubTreeName(language));

    /// <summary>A language that the translations leave out is named as a path that leads nowhere.</summary>
    private PropertyTree? TextsOf(ILanguage language) => FindTexts(language)
        ?? (localizationPropertyTree is null ? null : PropertyTree.Unresolved(SubTreeName(language)));
}
