using Tarvel.Metadata;

/// <summary>Opens the terms of service.</summary>
public sealed class TermsOfServiceButton : LegalLinkButton
{
    protected override string? AddressFrom(IApplicationMetadataService metadata) => metadata.GetTermsOfServiceUrl();
}
