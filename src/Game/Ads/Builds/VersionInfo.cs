using System.Globalization;

/// <summary>The version and build numbers, kept in a packaged asset.</summary>
public sealed class VersionInfo
{
    public const string ResourcePath = "VersionInfo/VersionInfoConfig";

    private const string NoVersion = "0.0";
    private const string NoBuild = "0";

    private static int? buildVersionValue;

    public string versionString = NoVersion;
    public string buildNumberString = NoBuild;
    public string bundleVersionCode = NoBuild;

    public static VersionInfo? Instance => field ??= Resources.Load<VersionInfo>(ResourcePath);

    public static string VersionString
    {
        get => Instance?.versionString ?? NoVersion;
        set => Instance?.versionString = string.IsNullOrEmpty(value) ? NoVersion : PrepareStringForVersion(value);
    }

    public static string iOSNumber
    {
        get => Instance?.buildNumberString ?? NoBuild;
        set => Instance?.buildNumberString = string.IsNullOrEmpty(value) ? NoBuild : value;
    }

    public static string AndroidNumber
    {
        get => Instance?.bundleVersionCode ?? NoBuild;
        set => Instance?.bundleVersionCode = string.IsNullOrEmpty(value) ? NoBuild : value;
    }

    public static string BuildVersionString => Instance?.platformVersionString ?? NoBuild;

    /// <summary>Parsed once and kept.</summary>
    public static Version VersionValue => field ??= Version.Parse(VersionString);

    /// <summary>Parsed once and kept; 0 when the build number is no number.</summary>
    public static int BuildVersionValue =>
        buildVersionValue ??= int.TryParse(BuildVersionString, CultureInfo.InvariantCulture, out int build) ? build : 0;

    public string platformVersionString => bundleVersionCode;

    /// <summary>Whether there is an asset, and saving these values would change it.</summary>
    public static bool CanSaveAsset(string version, string iOSNumber, string androidNumber) =>
        Instance is { } asset
        && (version, iOSNumber, androidNumber)
            != (asset.versionString, asset.buildNumberString, asset.bundleVersionCode);

    /// <summary>Does nothing: only build tools can write a packaged asset.</summary>
    public static void SaveVersionInfoAsset()
    {
    }

    /// <summary>Turns "1,5" into "1.5" and "2" into "2.0".</summary>
    public static string PrepareStringForVersion(string text) =>
        text.Replace(',', '.') is var dotted && dotted.Contains('.') ? dotted : dotted + ".0";
}
