namespace Tarvel.Privacy.Data;

/// <summary>Where the answers are kept.</summary>
public interface IConsentStatusData
{
    Task WaitForInitialization();

    ConsentStatus GetConsentStatus(ConsentType consentType);

    void SetConsentStatus(ConsentType consentType, ConsentStatus status);

    Task<bool> SaveConsentStatuses();
}
