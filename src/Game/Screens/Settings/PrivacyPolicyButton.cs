/*
 * Gives the base button the service's privacy address, asked for only while urlToOpen is empty.
 */
using Tarvel.Metadata;

/// <summary>Opens the privacy policy.</summary>
public sealed class PrivacyPolicyButton : LegalLinkButton
{
    protected override string? AddressFrom(IApplicationMetadataService metadata) => metadata.GetPrivacyPolicyUrl();
}
