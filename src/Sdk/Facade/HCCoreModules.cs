namespace Pellor.VeduvUzazer;

/// <summary>What this build is made of, for crash reports and attribution.</summary>
public static class HCCoreModules
{
    private const string FirstRelease = "1.0.0.0/beta";

    /// <summary>Each module's id and version, then three facts about the build.</summary>
    public static readonly Dictionary<string, string> Modules = new()
    {
        ["core"] = FirstRelease,
        ["localization"] = FirstRelease,
        ["assets"] = FirstRelease,
        ["consent"] = FirstRelease,
        ["advertisements"] = FirstRelease,
        ["inapp_purchases"] = FirstRelease,
        ["inapp_purchases_android_gp"] = FirstRelease,
        ["lumen_cross_promotion"] = FirstRelease,
        ["cross_promo_mirrox"] = FirstRelease,
        ["vuver"] = VUVERVersion.Version + ".0/beta",
        ["Bundle Version"] = "0.1.0",
        ["Product Name"] = App.Name,
        ["Application Identifier"] = App.Identifier,
    };
}
