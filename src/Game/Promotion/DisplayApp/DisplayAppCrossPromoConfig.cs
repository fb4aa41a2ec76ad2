/// <summary>The promoted applications, with this application's own entry among them. Loaded once per process.</summary>
public sealed class DisplayAppCrossPromoConfig
{
    public const string ResourcePath = "DisplayAppCrossPromoConfig";

    private const int NotComputed = -999;

    private static DisplayAppCrossPromoConfig? instance;

    /// <summary>The index of this application's entry: -999 before it is computed, -1 for none.</summary>
    private static int _casi = NotComputed;

    /// <summary>The available entries, in asset order; empty until computed.</summary>
    private static DisplayAppCrossPromoInfo[] _aaasi = [];

    public DisplayAppCrossPromoInfo[] crossPromoSettings = [];

    /// <summary>Tooling of the editor, which builds links from these.</summary>
    public string editor_campaignName = "character_unlock";
    public DisplayAppEnumType[] editor_generateFromAps = [];
    public DisplayAppEnumType[] editor_generateTargetAps = [];

    public static DisplayAppCrossPromoConfig? Instance =>
        instance ??= Resources.Load<DisplayAppCrossPromoConfig>(ResourcePath);

    /// <summary>This application's entry, found by the SDK's application id; null when there is none.</summary>
    public static DisplayAppCrossPromoInfo? CurrentAppSettingsInfo
    {
        get
        {
            if (_casi == NotComputed)
            {
                _casi = FindCurrentApp();
            }

            return _casi >= 0 && Instance is { } config && _casi < config.crossPromoSettings.Length
                ? config.crossPromoSettings[_casi]
                : null;
        }
    }

    public static DisplayAppCrossPromoInfo[] AllAvailableAppSettingsInfos
    {
        get
        {
            if (_aaasi.Length == 0)
            {
                _aaasi = [.. Instance?.crossPromoSettings.Where(info => info.IsAvailable) ?? []];
            }

            return _aaasi;
        }
    }

    /// <summary>The first available entry of the type, or null.</summary>
    public static DisplayAppCrossPromoInfo? GetAppSettingsInfo(DisplayAppEnumType type) =>
        Array.Find(AllAvailableAppSettingsInfos, info => info.AppEnumType == type);

    public static bool IsDisplayAppSettingsAvailable(DisplayAppEnumType type) => GetAppSettingsInfo(type) is not null;

    /// <summary>Kept for the engine's start-up; there is nothing to prepare.</summary>
    public static void InitializeBeforeSceneLoad()
    {
    }

    /// <summary>An editor tool; it does nothing in the game.</summary>
    public void EDITOR_GenerateURLs(bool splitDebugLogs)
    {
    }

    /// <summary>An editor tool; it does nothing in the game.</summary>
    public void CheckValues(bool showPopup)
    {
    }

    private static int FindCurrentApp()
    {
        string appId = "";
        try
        {
            appId = Pellor.VeduvUzazer.VUVER.GetAppId();
        }
        catch (Exception error)
        {
            EngineLog.Error($"[DisplayAppCrossPromoConfig] ex: {error.Message}");
        }

        return string.IsNullOrEmpty(appId) || Instance is not { } config
            ? -1
            : Array.FindLastIndex(config.crossPromoSettings, info => info.AppID_GP == appId);
    }
}
