namespace Tarvel.Localization;

/// <summary>The source of a text: a translation key or a raw text.</summary>
[Serializable]
public class LocalizedEntry
{
    public bool isValueLocalizedStringKey = true;
    public string? localizedStringKey;
    public string? rawString;

    public LocalizedEntry()
    {
    }

    public LocalizedEntry(string? text, bool isKey = true) => Set(text, isKey);

    /// <summary>The older name of <see cref="isValueLocalizedStringKey"/>.</summary>
    public bool isLocaleKey
    {
        get => isValueLocalizedStringKey;
        set => isValueLocalizedStringKey = value;
    }

    /// <summary>The older name of <see cref="localizedStringKey"/>.</summary>
    public string? localeKey
    {
        get => localizedStringKey;
        set => localizedStringKey = value;
    }

    public string Value => GetTranslatedString();

    internal string Untranslated => (isValueLocalizedStringKey ? localizedStringKey : rawString) ?? "";

    /// <summary>The key's translation, or the key or raw text itself when there is nothing to translate with.</summary>
    public string GetTranslatedString()
    {
        if (!isValueLocalizedStringKey || Core.GetService<ILocalizationService>() is not { } localization)
        {
            return Untranslated;
        }

        localization.TryGetString(localizedStringKey, out string translation);
        return translation;
    }

    internal void Set(string? text, bool isKey)
    {
        isValueLocalizedStringKey = isKey;
        (isKey ? ref localizedStringKey : ref rawString) = text;
    }
}
