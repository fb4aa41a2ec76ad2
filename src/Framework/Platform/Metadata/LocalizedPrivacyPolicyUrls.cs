namespace Tarvel.Metadata.Configuration;

/// <summary>The legal addresses for one language.</summary>
public sealed class LocalizedPrivacyPolicyUrls
{
    /// <summary>Two letters, in either case.</summary>
    public string? isoLanguageCode;

    public string? privacyPolicyUrl;
    public string? termsOfServiceUrl;
}
