namespace Tarvel.Localization;

/// <summary>Something that follows the active language once it is registered with the localization service.</summary>
public interface ILanguageChangeObserver
{
    void OnRegisteredToLanguageChanges();

    void OnUnregisteredFromLanguageChanges();

    void OnLanguageChanged(ILanguage language);

    [Obsolete("OnLanguageChanged(string language) is obsolete. Use OnLanguageChanged(ILanguage language) instead.")]
    void OnLanguageChanged(string language);
}
