using Tarvel.Initialization;

namespace Tarvel.Advertisements;

/// <summary>Reads the advertising identifier, without any consent status.</summary>
[ServiceIdentifyingType]
public interface IAdvertisementsService : ICoreService
{
    /// <summary>Completes with null when the platform has no provider.</summary>
    Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync();
}
