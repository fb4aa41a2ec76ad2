using Tarvel.Initialization;
using Tarvel.Privacy;

namespace Tarvel.AdvertisingId;

/// <summary>Reads the advertising identifier and the platform's ad-tracking setting.</summary>
[ServiceIdentifyingType]
public interface IAdvertisingIdService : ICoreService
{
    /// <summary>Raised with the first answer, and with each one whose status differs from the last.</summary>
    event Action<ConsentStatus>? ConsentStatusChanged;

    /// <summary>Asks the platform again. Calls made meanwhile share the answer.</summary>
    Task<AdvertisingIdInfo> GetAdvertisingIdInfoAsync();

    /// <summary>Unknown until the first answer.</summary>
    ConsentStatus GetCachedConsentStatus();
}
