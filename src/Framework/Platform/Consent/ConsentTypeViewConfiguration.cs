namespace Tarvel.Privacy.Configuration;

/// <summary>Names the view that asks for some consent types.</summary>
public sealed class ConsentTypeViewConfiguration
{
    public ConsentType consentType;
    public string? consentViewTypeName;

    /// <summary>Ask at start-up for those of the types that were never answered.</summary>
    public bool askForConsentAutomatically;
}
