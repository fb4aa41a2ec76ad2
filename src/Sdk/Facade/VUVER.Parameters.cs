using System.Text.Json;

namespace Pellor.VeduvUzazer;

public sealed partial class VUVER
{
    /// <summary>The packaged parameter list: a JSON object of texts.</summary>
    public const string ConfigurationResource = "Android/AndroidConfiguration";

    /// <summary>The value of a parameter that is switched on.</summary>
    internal const string On = "TRUE";

    private Dictionary<string, string>? configuration;

    /// <summary>The remote value, or the packaged one when that is missing or empty.</summary>
    public static string GetParameter(string key) =>
        GetRemoteParameter(key) is { Length: > 0 } remote ? remote : GetLocalParameter(key);

    public static string GetRemoteParameter(string key) =>
        RemoteConfig is { IsRemoteConfigLoaded: true } service ? service.RemoteConfig.GetValueOrDefault(key, "") : "";

    public static string GetLocalParameter(string key) => Instance?.configuration?.GetValueOrDefault(key) ?? "";

    public static string GetAppId() => GetLocalParameter("appId");

    /// <summary>For the switches that count in any letter case.</summary>
    internal static bool IsOn(string value) => value.Equals(On, StringComparison.OrdinalIgnoreCase);

    private static Dictionary<string, string>? LoadConfiguration()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
                    Resources.LoadText(ConfigurationResource) ?? "null")
                ?.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        }
        catch (JsonException exception)
        {
            EngineLog.Error($"VUVER :: The parameter list is not a map :: {exception.Message}");
            return null;
        }
    }
}
