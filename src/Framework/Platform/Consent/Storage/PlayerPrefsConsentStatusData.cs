using static Tarvel.Privacy.Data.ConsentStatusDataUtility;

namespace Tarvel.Privacy.Data;

/// <summary>Keeps the answers in the preferences, which save themselves.</summary>
public sealed class PlayerPrefsConsentStatusData : IConsentStatusData
{
    public Task WaitForInitialization() => Task.CompletedTask;

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (ConsentStatus)Preferences.GetInt(GetConsentStatusPrefKey(consentType));

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status) =>
        Preferences.SetInt(GetConsentStatusPrefKey(consentType), (int)status);

    public Task<bool> SaveConsentStatuses() => Task.FromResult(true);
}
