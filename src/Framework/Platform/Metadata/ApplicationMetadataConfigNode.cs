using Tarvel.Config;

namespace Tarvel.Metadata.Configuration;

/// <summary>The legal addresses, by default and per language.</summary>
public sealed class ApplicationMetadataConfigNode : ConfigNode, IVersionedConfigNode
{
    public const string ConfigKey = "core_applicationMetadata";
    public const string DefaultNodeFileName = "Application Metadata Config Node";

    private const string AttributionEndpoint = "https://attribution.pellor.example";
    private const string FormerAttributionEndpoint = "https://reports.pellor.example";

    [DontSerializeToConfig]
    public int companyIndex;

    public string? termsOfServiceUrl;
    public string? privacyPolicyUrl;
    public List<LocalizedPrivacyPolicyUrls>? localizedUrls = [];

    [DontSerializeToConfig]
    public string advertisingAttributionReportEndpoint = AttributionEndpoint;

    [DontSerializeToConfig]
    public string? appStoreId;

    public override string Key => ConfigKey;

    public bool UpgradeVersion()
    {
        if (advertisingAttributionReportEndpoint != FormerAttributionEndpoint)
        {
            return false;
        }

        advertisingAttributionReportEndpoint = AttributionEndpoint;
        return true;
    }
}
