namespace Tarvel.Privacy.Data;

/// <summary>The key that every storage uses for a consent type.</summary>
public static class ConsentStatusDataUtility
{
    public static string GetConsentStatusPrefKey(ConsentType consentType) => $"consent_status_{consentType}";
}
