/*
 * Fronts the configuration's look-ups and owns the active language and its observers. Text
 * requests without a language use ActiveLanguage and go on to the controller. The
 * SetActiveLanguage overloads meet in the one that takes an ILanguage, which validates, stores,
 * saves and then announces the switch. Initialize has to run before a switch can succeed, since it
 * loads the list that a language is checked against.
 */
using Tarvel.Data;
using Tarvel.Engine;
using Tarvel.Localization.Bidi;
using Tarvel.Localization.Configuration;
using Tarvel.Logging;
using Tarvel.Utility;

namespace Tarvel.Localization;

/// <summary>Serves the translations of the "localization" configuration and keeps the active language.</summary>
[InitializeAfterServices(typeof(ILoggerConfiguratorService), typeof(IDataService))]
[RequiredServices]
[FormerlyKnownAs("Tarvel.Localization.LocaleService")]
[FormerlyKnownAs("Tarvel.Localization.Locale")]
public sealed partial class LocalizationService : AsyncCoreService, ILocalizationService
{
    private const string NoLanguageMessage =
        "Language to set is null, or the used language identifier is incorrect " +
        "and the language is not defined in Config";

    /// <summary>
    /// Compares by reference, so two observers that are equal by value are both told, and one
    /// registered twice is told once.
    /// </summary>
    private readonly HashSet<ILanguageChangeObserver> languageChangeObservers = new(ReferenceEqualityComparer.Instance);
    private readonly LocalizationConfigNodeController localizationConfigNodeController = new();
    private readonly Lock observersLock = new();
    private SmartProperty<string?> activeLanguageProperty = new(null);
    private string? dataContainerKey;

    public event Action<ILanguage>? LanguageChanged;

    /// <summary>
    /// Drives the editor override, the font settings and the name check in SetActiveLanguage.
    /// Look-ups use the controller's own node, so a new value here does not redirect them.
    /// </summary>
    public LocalizationConfigNode? ConfigNode { get; set; }

    public ILanguage? ActiveLanguage { get; private set; }

    private bool EditorForcesLanguage => Application.IsEditor && ConfigNode is { forceEditorLanguage: true };

    public ILanguage? GetLanguage(string? languageName) => localizationConfigNodeController.GetLanguage(languageName);

    public List<ILanguage> GetAllLanguages() => localizationConfigNodeController.GetAllLanguages();

    public string GetString(string? key) => GetString(key, ActiveLanguage);

    public string GetString(string? key, ILanguage? language) =>
        localizationConfigNodeController.GetString(key, language);

    public string GetStringFormat(string? key, params string[] values) =>
        localizationConfigNodeController.GetStringFormat(key, ActiveLanguage, values);

    public bool TryGetString(string? key, out string value) => TryGetString(key, ActiveLanguage, out value);

    public bool TryGetString(string? key, ILanguage? language, out string value) =>
        localizationConfigNodeController.TryGetString(key, language, out value);

    public bool TryGetStringFormat(string? key, out string value, params string[] values) =>
        localizationConfigNodeController.TryGetStringFormat(key, ActiveLanguage, out value, values);

    public string[] GetAllStrings() => GetAllStrings(ActiveLanguage);

    public string[] GetAllStrings(ILanguage? language) => localizationConfigNodeController.GetAllStrings(language);

    public string ApplyBiDi(string text) => ToDisplayOrder(text);

    public void SetActiveLanguage(DeviceLanguage language) => SetActiveLanguage(language.ToString());

    public void SetActiveLanguage(string? language) => SetActiveLanguage(GetLanguage(language));

    public void SetActiveLanguage(ILanguage? language)
    {
        if (language is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(language), NoLanguageMessage));
            return;
        }

        if (ReferenceEquals(language, ActiveLanguage))
        {
            return;
        }

        // Language has no equality of its own, so Contains wants the very object from the list: a
        // new Language named "English" is refused even when English is configured.
        if (!GetAllLanguages().Contains(language) || ConfigNode?.FindLanguage(language.Name) is null)
        {
            Log.ErrorFormat("Attempting to set language '{0}' but it is not defined in Config", language.Name);
            return;
        }

        // Set ahead of the notices, so that an observer which asks for a text gets the new
        // language.
        ActiveLanguage = language;
        if (!EditorForcesLanguage)
        {
            activeLanguageProperty.Value = language.Name;
        }

        NotifyObservers(language);
        // Passes ActiveLanguage and not the parameter, so if an observer switched again meanwhile,
        // handlers get the later language.
        LanguageChanged?.Invoke(ActiveLanguage);
    }

    public void RegisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        try
        {
            lock (observersLock)
            {
                languageChangeObservers.Add(observer);
            }

            // Called outside the lock, and on each registration, even for an observer already in
            // the set.
            observer.OnRegisteredToLanguageChanges();
        }
        catch (IndexOutOfRangeException exception)
        {
            Exceptions.Throw(exception);
        }
    }

    public void UnregisterILanguageChangeObserver(ILanguageChangeObserver observer)
    {
        lock (observersLock)
        {
            languageChangeObservers.Remove(observer);
        }

        observer.OnUnregisteredFromLanguageChanges();
    }

    /// <summary>
    /// Only the first character is tested: a text that begins with a Latin letter gets no mark,
    /// even if Arabic follows.
    /// </summary>
    internal static string ToDisplayOrder(string text) =>
        BidiText.LogicalToVisual(TextUtility.IsCharacterRAndAlCat(text, 0) ? BidiText.RightToLeftMark + text : text);

    private void NotifyObservers(ILanguage language)
    {
        // The lock is held through the callbacks. The owning thread may enter it again, so
        // observers can register or unregister from within, while other threads wait until the
        // walk ends.
        lock (observersLock)
        {
            // Walks a copy, because an observer may create or destroy labels.
            foreach (var observer in CopyObservers())
            {
                // Skips an observer that an earlier one removed during this walk. One added
                // meanwhile is not in the copy, but can read the new ActiveLanguage.
                if (languageChangeObservers.Contains(observer))
                {
                    observer.OnLanguageChanged(language);
                }
            }
        }
    }

    private ILanguageChangeObserver[] CopyObservers()
    {
        lock (observersLock)
        {
            return [.. languageChangeObservers];
        }
    }
}
