using Tarvel.Initialization;

namespace Tarvel.Privacy;

/// <summary>Asks the player for consent, and remembers the answers.</summary>
[ServiceIdentifyingType]
public interface IConsentService : ICoreService
{
    /// <summary>Raised once for each single type whose status an ask or the platform has changed.</summary>
    event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    /// <summary>The status of one single type; a mask gives <see cref="ConsentStatus.Unknown"/>.</summary>
    ConsentStatus GetConsentStatus(ConsentType consentType);

    /// <summary>Sets every type in the mask, without an event and without saving.</summary>
    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    /// <summary>Shows the views of the types in the mask. Answers are kept only if every view succeeds.</summary>
    Task<ConsentViewResult> AskForConsentAsync(ConsentType consentType);

    Task<ConsentViewResult> OpenConsentManagementAsync();
}
