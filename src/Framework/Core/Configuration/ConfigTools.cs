using Tarvel.Serialization.Json;
using Tarvel.Utility;

namespace Tarvel.Config;

/// <summary>Loads the packaged configuration document and keeps it patched.</summary>
public static partial class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";

    private const string ResourcePath = "Core/config";
    private const string HashTypeName = "Tarvel.Data.Config.ConfigHash";

    private static Config? lastLoadedConfig;

    /// <summary>Whether the packaged document matched the digest that the build recorded.</summary>
    public static bool IsConfigFileUnchanged { get; set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets
            && FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets) is { Length: > 0 } loose)
        {
            return loose;
        }

        if (!Resources.Exists(ResourcePath) || Resources.LoadText(ResourcePath) is not { Length: > 0 } text)
        {
            LogWarning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    /// <summary>The one store of this run, loaded at the first call.</summary>
    public static Config LoadConfig(bool forceReload = false)
    {
        // The logger loads the store too. Were it first created halfway through this load, there would be two.
        Log.EnsureCreated();
        return lastLoadedConfig = forceReload || lastLoadedConfig == null ? LoadConfigFromFile() : lastLoadedConfig;
    }

    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText());

    /// <summary>A new store of the document, with the stored patch merged when it was made for this build.</summary>
    /// <exception cref="InvalidJsonFormatException">The document is malformed.</exception>
    public static Config LoadConfig(string? configText)
    {
        if (configText == null)
        {
            return new Config();
        }

        var store = new Config(ParseDocument(configText)) { PackagedText = configText };
        MergeStoredPatch(store);
        return store;
    }

    public static void ResetConfigCache() => lastLoadedConfig = null;

    /// <summary>The digest that the build recorded; empty when it recorded none.</summary>
    public static string? GetConfigHash() => ReflectionUtility.GetType(HashTypeName) is { } type
        ? type.GetField("HashValue")?.GetValue(null) as string
        : "";

    public static bool ValidateHash(string configText) => GetChecksum(configText) == GetConfigHash();

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    public static void LogInfo(string message) => Log.Info(message);

    public static void LogWarning(string message) => Log.Warning(message);

    private static PropertyTree ParseDocument(string configText)
    {
        try
        {
            return Json.GetPropertyTreeFromJson(configText);
        }
        catch (InvalidJsonFormatException)
        {
            Log.Error("Corrupted config file. Check config.json.");
            throw;
        }
    }
}
