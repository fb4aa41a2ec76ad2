namespace Utils;

/// <summary>Guesses the player's region from the device's language and the game's.</summary>
public static class RegionUtils
{
    private static readonly string[] ChineseRegionSigns = ["CN"];

    private static readonly DeviceLanguage[] ChineseLanguage =
        [DeviceLanguage.Chinese, DeviceLanguage.ChineseSimplified, DeviceLanguage.ChineseTraditional];

    private static readonly string[] ChineseLanguageNames = ["Chinese", "ChineseSimplified", "ChineseTraditional"];

    /// <summary>Always empty: this platform reports no store region.</summary>
    public static string UsedRegion => "";

    public static bool IsChineseRegion =>
        ChineseLanguage.Contains(Device.Language)
        || ChineseRegionSigns.Contains(UsedRegion)
        || ChineseLanguageNames.Contains(Core.Localization?.ActiveLanguage?.Name);
}
