namespace Tarvel.Privacy;

/// <summary>A way of asking for consent. A new one is made for every ask.</summary>
public interface IConsentView
{
    ConsentType SupportedConsentTypes { get; }

    Task<ConsentViewResult> Show(IReadOnlyList<ConsentState> currentStates);
}
