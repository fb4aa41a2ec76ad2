using Tarvel.AdvertisingId;
using Tarvel.Privacy.Configuration;
using Tarvel.Utility;

namespace Tarvel.Privacy.Data;

/// <summary>Joins the stored answers with the one that the platform's ad-tracking setting gives.</summary>
public sealed class ConsentStatusController
{
    private readonly IAdvertisingIdService? advertisingId = Core.GetService<IAdvertisingIdService>();
    private readonly IConsentStatusData? storage;

    public ConsentStatusController(string? consentStatusDataTypeName)
    {
        var type = ReflectionUtility.GetTypeIncludingFormerNames(consentStatusDataTypeName);
        if (type is { IsAbstract: false } && type.IsAssignableTo(typeof(IConsentStatusData)))
        {
            storage = (IConsentStatusData?)ReflectionUtility.CreateInstance(type);
        }
        else
        {
            Log.Error($"{nameof(ConsentStatusController)} could not create instance of " +
                $"'{consentStatusDataTypeName}'. Consent statuses won't be saved. Check '{nameof(ConsentConfigNode)}'");
        }

        advertisingId?.ConsentStatusChanged +=
            status => ConsentStatusChanged?.Invoke(ConsentType.AdvertisingIdentifier, status);
    }

    /// <summary>Raised only for the advertising identifier, whose status changes outside the game.</summary>
    public event Action<ConsentType, ConsentStatus>? ConsentStatusChanged;

    public ConsentStatus GetConsentStatus(ConsentType consentType) =>
        (consentType == ConsentType.AdvertisingIdentifier
            ? advertisingId?.GetCachedConsentStatus()
            : storage?.GetConsentStatus(consentType))
        ?? ConsentStatus.Unknown;

    public void SetConsentStatus(ConsentType consentType, ConsentStatus status) =>
        storage?.SetConsentStatus(consentType, status);

    public Task<bool> SaveConsentStatuses() => storage?.SaveConsentStatuses() ?? Task.FromResult(false);

    /// <summary>Completes when every status can be read.</summary>
    public async Task WaitForInitialization()
    {
        await (advertisingId?.GetAdvertisingIdInfoAsync() ?? Task.CompletedTask);
        await (storage?.WaitForInitialization() ?? Task.CompletedTask);
    }
}
