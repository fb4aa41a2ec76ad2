/*
 * Brings the service up and picks the language for the run. Initialize loads the character data,
 * then the configuration, and hands over to ChooseLanguage. That takes an identifier from
 * InitialIdentifier, passes it through LoadSavedIdentifier, and turns to FallbackIdentifier if the
 * outcome names no supported language. The result goes through SetActiveLanguage like any later
 * switch. Missing character data or a missing language is logged, and the callback still receives
 * true.
 */
using Tarvel.Data;
using Tarvel.Engine;
using Tarvel.Localization.Bidi;
using Tarvel.Localization.Configuration;
using Tarvel.Serialization.Json;

namespace Tarvel.Localization;

// Start-up never fails: without a usable language, look-ups answer with their keys.
public sealed partial class LocalizationService
{
    private const string BidiDataPath = "Localization/nbidi";
    private const string SavedLanguageKey = "localeLang";

    protected override void Initialize(Action<bool> callback)
    {
        LoadBidiData();
        BidiText.PreallocateBuffers();

        ConfigNode = Core.Config.GetDeserializedPropertyTree<LocalizationConfigNode>(LocalizationConfigNode.ConfigKey);
        // Has to precede ChooseLanguage, whose GetLanguage calls read what Load stores.
        localizationConfigNodeController.Load(Core.Config, useUnsupportedLanguages: false);
        if (ConfigNode.languages is { Count: > 0 })
        {
            ChooseLanguage(ConfigNode);
        }

        callback(true);
    }

    protected override void Deinitialize(Action callback)
    {
        // Unregistering changes the set, so the loop needs a copy.
        foreach (var observer in CopyObservers())
        {
            UnregisterILanguageChangeObserver(observer);
        }

        callback();
    }

    private static void LoadBidiData()
    {
        if (Resources.LoadText(BidiDataPath) is not { } json)
        {
            Log.Error($"Could not find nbidi asset under {BidiDataPath}!");
            return;
        }

        try
        {
            // A null result is thrown so that it ends in the same log entry as malformed JSON.
            BidiText.SetCharacterData(Json.DeserializeFromString<BidiCharacterData>(json)
                ?? throw new InvalidDataException("The resource holds no object."));
        }
        catch (Exception exception)
        {
            Log.Error($"Could not read nbidi data.\n{exception.Message}");
        }
    }

    private void ChooseLanguage(LocalizationConfigNode node)
    {
        string initial = InitialIdentifier(node);
        Log.InfoFormat("Resolved initial language identifier: '{0}'.", initial);

        LoadSavedIdentifier(initial);
        Log.InfoFormat("Language identifier after save: '{0}'.", activeLanguageProperty.Value);

        // If the initial identifier is "French", there is no data service and only English is
        // configured, "French" fails here and "English" replaces it in the property.
        if (GetLanguage(activeLanguageProperty.Value) is null)
        {
            activeLanguageProperty.Value = FallbackIdentifier(node);
            Log.InfoFormat("Language identifier after fallback: '{0}'.", activeLanguageProperty.Value);
        }

        // A forced editor language is read past the property, not written into it.
        string? identifier = EditorForcesLanguage ? node.activeEditorLanguage : activeLanguageProperty.Value;
        Log.InfoFormat("Starting localization with language identifier '{0}'.", identifier);

        if (GetLanguage(identifier) is { } language)
        {
            SetActiveLanguage(language);
        }
        else
        {
            Log.Error(NoLanguageMessage);
        }
    }

    /// <summary>
    /// The device's language counts only while forceDefaultLanguage is off, and in the editor only
    /// with useSystemLanguageDetectionInEditor on.
    /// </summary>
    private static string InitialIdentifier(LocalizationConfigNode node) =>
        node.forceDefaultLanguage || (Application.IsEditor && !node.useSystemLanguageDetectionInEditor)
            ? node.defaultLanguage
            : Device.Language.ToString();

    /// <summary>Without a data service the choice lasts for this run only.</summary>
    private void LoadSavedIdentifier(string initial)
    {
        var data = Core.GetService<IDataService>();
        dataContainerKey = data?.DefaultLocalContainerKey;
        activeLanguageProperty =
            data?.GetProperty<string?>(SavedLanguageKey, initial, dataContainerKey) ?? new(initial);
    }

    /// <summary>
    /// Tries the default language, then a supported name that contains "english" in any letter
    /// case, then the first supported one. Null if nothing is supported, which ChooseLanguage logs
    /// as an error.
    /// </summary>
    private string? FallbackIdentifier(LocalizationConfigNode node)
    {
        if (GetLanguage(node.defaultLanguage) is not null)
        {
            return node.defaultLanguage;
        }

        var languages = GetAllLanguages();
        var english = languages.Find(language => language.Name.ToLowerInvariant().Contains("english"));
        return (english ?? languages.FirstOrDefault())?.Name;
    }
}
