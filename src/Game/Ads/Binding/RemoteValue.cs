using System.Globalization;
using Tarvel.Firebase;

namespace Utils;

/// <summary>
/// Reads remote values as the type of their default. The default is the answer until the binding is ready, and for a
/// value that is missing or does not parse. An editor value is for runs inside an editor, and has no effect here.
/// </summary>
public static class RemoteValue
{
    public static IFirebaseRemoteConfigService? RemoteConfigService => Core.GetService<IFirebaseRemoteConfigService>();

    public static bool IsRemoteConfigLoaded => RemoteConfigService is { IsRemoteConfigLoaded: true };

    public static bool IsRemoteConfigInitialized => RemoteConfigService is { IsRemoteConfigInitialized: true };

    public static string GetParameter(string keyName, string defaultValue = "", bool toUpper = false)
    {
        string text = Find(keyName) ?? defaultValue;
        return toUpper ? text.ToUpper(CultureInfo.CurrentCulture) : text;
    }

    public static string GetParameter(string keyName, string defaultValue, string editorValue) =>
        GetParameter(keyName, defaultValue);

    public static string GetParameter(string keyName, string defaultValue, bool toUpper, string editorValue) =>
        GetParameter(keyName, defaultValue, toUpper);

    public static int GetParameter(string keyName, int defaultValue, int editorValue = 0) =>
        int.TryParse(Find(keyName), NumberStyles.Integer, CultureInfo.CurrentCulture, out int value)
            ? value
            : defaultValue;

    /// <summary>A comma is a thousands separator: "0,5" reads as 5.</summary>
    public static float GetParameter(string keyName, float defaultValue, float editorValue = 0) =>
        float.TryParse(Find(keyName), NumberStyles.Any, CultureInfo.InvariantCulture, out float value)
            && float.IsFinite(value)
            ? value
            : defaultValue;

    public static bool GetParameter(string keyName, bool defaultValue, bool editorValue = false) =>
        bool.TryParse(Find(keyName), out bool value) ? value : defaultValue;

    /// <summary>Splits a list. Separators at its ends are dropped; an empty piece in the middle is kept.</summary>
    public static string[] GetSplitParameters(
        char separator, string keyName, string defaultValue, string editorValue = "") =>
        GetParameter(keyName, defaultValue).Trim(separator) is { Length: > 0 } list ? list.Split(separator) : [];

    private static string? Find(string keyName) =>
        PluginsBinding.IsReady ? RemoteConfigService?.RemoteConfig.GetValueOrDefault(keyName) : null;
}
