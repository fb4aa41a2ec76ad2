using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Config;

public static partial class ConfigTools
{
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";

    /// <summary>Preference: the MD5 of the stored patch.</summary>
    public const string LastPatchIdKey = "Core_LastPatchId";

    /// <summary>Preference: the MD5 of the stored counter-patch; absent in saves from before it was kept.</summary>
    public const string LastCounterPatchIdKey = "Core_LastCounterPatchId";

    /// <summary>Preference: the digest of the document that the stored patch was made for.</summary>
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;

    private static bool HasPatchFile => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    private static bool IsPatchForThisBuild => Preferences.GetString(PatchedConfigHashKey) == GetConfigHash();

    /// <summary>The counter-patch of <paramref name="source"/>, from the first check tree or else the second.</summary>
    public static PropertyTree ThreeWayMerge(
        PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck) =>
        CounterPatch.Create(source, firstCheck, secondCheck);

    /// <summary>
    /// Puts a patch in the place of the stored one in the live configuration. A permanent patch is stored, and merged
    /// again at every launch of this build.
    /// </summary>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        Config store = Core.Config ?? LoadConfig();
        if (Preferences.GetString(LastPatchIdKey) == GetChecksum(patchText) && HasPatchFile)
        {
            LogInfo("New patch is identical to currently applied one");
            return;
        }

        try
        {
            PropertyTree patch = JsonParser.ParseObject(patchText);
            if (TryReadCounterPatch(out string? oldCounterText))
            {
                ApplyParsedPatch(store, patch, patchText, oldCounterText, permanent);
            }
        }
        catch (InvalidJsonFormatException error)
        {
            Log.ErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", error);
        }
    }

    private static void ApplyParsedPatch(
        Config store, PropertyTree patch, string patchText, string? oldCounterText, bool permanent)
    {
        PropertyTree? oldCounter = oldCounterText == null ? null : JsonParser.ParseObject(oldCounterText);
        List<PropertyTree> withdrawn = oldCounter == null ? [] : [oldCounter];

        // Values come from the packaged text: the live document holds those of earlier patches.
        PropertyTree packaged = Json.GetPropertyTreeFromJson(store.PackagedText);
        bool stored = false;
        if (permanent)
        {
            stored = TryStore(patchText, ThreeWayMerge(patch, oldCounter, packaged), oldCounterText);
            withdrawn.AddRange(
                store.UnstoredPatches.Select(text => ThreeWayMerge(JsonParser.ParseObject(text), null, packaged)));
            store.UnstoredPatches.Clear();
        }

        if (!stored)
        {
            store.UnstoredPatches.Add(patchText);
        }

        CounterPatch.Replace(store, packaged, withdrawn, patch);
    }

    /// <summary>False when a patch is stored without the means to undo it; the text is null when none is.</summary>
    private static bool TryReadCounterPatch(out string? text)
    {
        bool isPatchStored = HasPatchFile && IsPatchForThisBuild;
        text = isPatchStored ? ReadStoredCounterPatch() : null;
        if (isPatchStored && text == null)
        {
            Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
            return false;
        }

        return true;
    }

    /// <summary>The stored counter-patch; null when it is missing, empty or not the text that was stored.</summary>
    private static string? ReadStoredCounterPatch()
    {
        string counterId = Preferences.GetString(LastCounterPatchIdKey);
        string? text = ReadFile(LastCounterPatchFilename);
        return string.IsNullOrEmpty(text) || (counterId.Length > 0 && counterId != GetChecksum(text)) ? null : text;
    }

    private static bool CanUndoStoredPatch()
    {
        try
        {
            return ReadStoredCounterPatch() is { } text && JsonParser.ParseObject(text) != null;
        }
        catch (InvalidJsonFormatException)
        {
            return false;
        }
    }

    private static bool TryStore(string patchText, PropertyTree counter, string? oldCounterText)
    {
        string counterText = JsonParser.GetJsonFromPropertyTree(counter);
        bool counterWritten = WriteFile(LastCounterPatchFilename, counterText);
        if (counterWritten && WriteFile(LastPatchFilename, patchText))
        {
            Preferences.SetString(LastPatchIdKey, GetChecksum(patchText));
            Preferences.SetString(LastCounterPatchIdKey, GetChecksum(counterText));
            Preferences.SetString(PatchedConfigHashKey, GetConfigHash());
            Preferences.Save();
            return true;
        }

        Log.Error("Could not save patch on the disk because of I/O Exception");
        if (counterWritten && oldCounterText != null)
        {
            // The previous patch is still the stored one, and needs its own counter-patch.
            WriteFile(LastCounterPatchFilename, oldCounterText);
        }

        return false;
    }

    private static void MergeStoredPatch(Config store)
    {
        if (!HasPatchFile)
        {
            return;
        }

        if (!IsPatchForThisBuild)
        {
            DropStoredPatch();
            return;
        }

        try
        {
            store.Update(ReadStoredPatch());
        }
        catch (InvalidJsonFormatException error)
        {
            DropStoredPatch();
            Log.Error("Corrupted config file. Check config.json.");
            Log.ErrorFormat("The stored patch '{0}' is damaged and was dropped: {1}", LastPatchFilename, error.Message);
            return;
        }

        // The patch itself is sound and stays in force; only a patch that would replace it needs the undo.
        if (!CanUndoStoredPatch())
        {
            Log.WarningFormat(
                "The stored patch's counter-patch '{0}' is missing or damaged: the next patch will be refused.",
                LastCounterPatchFilename);
        }
    }

    private static PropertyTree ReadStoredPatch()
    {
        // The reader accepts a text that was cut short; the checksum does not.
        string text = ReadFile(LastPatchFilename) ?? "";
        string patchId = Preferences.GetString(LastPatchIdKey);
        return patchId.Length == 0 || patchId == GetChecksum(text)
            ? JsonParser.ParseObject(text)
            : throw new InvalidJsonFormatException("It is not the text that was stored.");
    }

    private static void DropStoredPatch()
    {
        Preferences.SetString(PatchedConfigHashKey, "");
        Preferences.SetString(LastPatchIdKey, "");
        Preferences.SetString(LastCounterPatchIdKey, "");
        DeleteFile(LastPatchFilename);
        DeleteFile(LastCounterPatchFilename);
    }

    private static string? ReadFile(string name) =>
        TryOnFile(name, () => FileUtility.ReadTextFile(name, ConfigTargetDirectory));

    private static bool WriteFile(string name, string text) =>
        TryOnFile(name, () => FileUtility.WriteTextFile(name, text, ConfigTargetDirectory));

    private static void DeleteFile(string name) => TryOnFile(name, () =>
    {
        FileUtility.DeleteFile(name, ConfigTargetDirectory);
        return true;
    });

    private static T? TryOnFile<T>(string name, Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.ErrorFormat("Could not access '{0}': {1}", name, error.Message);
            return default;
        }
    }
}
