using Tarvel.Metadata.Configuration;

namespace Tarvel.Metadata;

/// <summary>Answers from the "core_applicationMetadata" section.</summary>
[RequiredServices]
public sealed class ApplicationMetadataService : CoreService, IApplicationMetadataService
{
    public const string MobileViewUrlSuffix = "?layout=mobile";

    private ApplicationMetadataConfigNode configNode = new();

    public string StoreApplicationIdentifier => App.Identifier;

    private LocalizedPrivacyPolicyUrls? LocalizedUrls => configNode.localizedUrls?.Find(row => string.Equals(
        row?.isoLanguageCode,
        SystemLocaleProvider.CultureInfo.TwoLetterISOLanguageName,
        StringComparison.OrdinalIgnoreCase));

    public string? GetPrivacyPolicyUrl(bool shouldGetMobileView) =>
        ForView(LocalizedUrls is { } row ? row.privacyPolicyUrl : configNode.privacyPolicyUrl, shouldGetMobileView);

    public string? GetTermsOfServiceUrl(bool shouldGetMobileView) =>
        ForView(LocalizedUrls is { } row ? row.termsOfServiceUrl : configNode.termsOfServiceUrl, shouldGetMobileView);

    protected override void Initialize() => configNode =
        Core.Config.GetDeserializedPropertyTree<ApplicationMetadataConfigNode>(ApplicationMetadataConfigNode.ConfigKey);

    protected override void Deinitialize()
    {
    }

    private static string? ForView(string? url, bool mobile) => mobile ? url + MobileViewUrlSuffix : url;
}
