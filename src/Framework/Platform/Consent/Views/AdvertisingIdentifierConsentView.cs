namespace Tarvel.Privacy;

/// <summary>Shows nothing: this consent is a setting of the platform, which an ask only reads.</summary>
public sealed class AdvertisingIdentifierConsentView : IConsentView
{
    public ConsentType SupportedConsentTypes => ConsentType.AdvertisingIdentifier;

    public bool SupportsConsentManagement => false;

    public Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> currentStates) =>
        Task.FromResult(new ConsentViewResult(currentStates));
}
