using Tarvel.Config;

namespace Tarvel.CrossPromo.Mirrox;

/// <summary>Where the ad-queue backend is, and which units to ask it for.</summary>
public sealed class MirroxConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "CrossPromo.Mirrox";

    private const string DefaultServiceUrl = "https://crosspromo-dev.pellor.example/";
    private const string FormerServiceUrl = "http://crosspromo-dev.pellor.example/";

    /// <summary>The base address of both exchanges; its path is replaced by theirs.</summary>
    public string? serviceUrl = DefaultServiceUrl;

    [Obsolete("This field is no longer used. Use value from Application Metadata instead.")]
    public string? appStoreId;

    public bool useDifferentAppIdInEditor;
    public string? applicationIdentifier;
    public string? editorIdfa = "11122233-0000-0000-0000-000000000000";

    /// <summary>The page that shows every banner ad's picture.</summary>
    public string? bannerHtmlContainer = "https://content.pellor.example/test/banner.html";

    public bool queryForBanners = true;
    public bool queryForEmbeddedSquare = true;
    public bool queryForInterstitials = true;
    public bool queryForRewarded = true;

    public override string Key => ConfigKey;

    /// <summary>Stored configurations may still name the backend over plain HTTP.</summary>
    public bool UpgradeVersion()
    {
        if (serviceUrl != FormerServiceUrl)
        {
            return false;
        }

        serviceUrl = DefaultServiceUrl;
        return true;
    }
}
