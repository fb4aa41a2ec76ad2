using Tarvel.Privacy;

namespace Tarvel.Firebase;

/// <summary>How the plug-ins that collect data learn of the analytics consent.</summary>
internal static class AnalyticsConsent
{
    /// <summary>Passes on the stored answer; when there is none yet, every answer from now on.</summary>
    public static void Forward(Action<bool> setGranted)
    {
        var consent = Core.GetService<IConsentService>()
            ?? throw new InvalidOperationException($"{nameof(IConsentService)} is not installed.");
        var stored = consent.GetConsentStatus(ConsentType.Analytics);
        OnConsentStatusChanged(ConsentType.Analytics, stored);
        if (stored == ConsentStatus.Unknown)
        {
            consent.ConsentStatusChanged += OnConsentStatusChanged;
        }

        void OnConsentStatusChanged(ConsentType type, ConsentStatus status)
        {
            if (type == ConsentType.Analytics && status != ConsentStatus.Unknown)
            {
                setGranted(status == ConsentStatus.Granted);
            }
        }
    }
}
