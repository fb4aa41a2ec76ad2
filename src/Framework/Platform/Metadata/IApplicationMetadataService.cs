using Tarvel.Initialization;

namespace Tarvel.Metadata;

/// <summary>The application's store identifier, and its legal addresses in the device's language.</summary>
[ServiceIdentifyingType]
public interface IApplicationMetadataService : ICoreService
{
    string StoreApplicationIdentifier { get; }

    string? GetPrivacyPolicyUrl() => GetPrivacyPolicyUrl(false);

    string? GetPrivacyPolicyUrl(bool shouldGetMobileView);

    string? GetTermsOfServiceUrl() => GetTermsOfServiceUrl(false);

    string? GetTermsOfServiceUrl(bool shouldGetMobileView);
}
