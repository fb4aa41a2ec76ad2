namespace Tarvel.Localization.Configuration;

/// <summary>A key with its text in one language.</summary>
public class TranslationKeyValue
{
    public string key = "";
    public string value = "";
}
