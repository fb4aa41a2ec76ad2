/*
 * Answers requests for the advertising identifier's status through a provider found by reflection.
 * The provider is chosen once, when the service is constructed, and each request is passed on to
 * it. Without one the service still exists, but logs an error and answers null.
 */
using Tarvel.Utility;

namespace Tarvel.Advertisements;

/// <summary>Passes requests to the first status provider that the build holds.</summary>
[RequiredServices]
public sealed class AdvertisementsService : CoreService, IAdvertisementsService
{
    private readonly AdvertisingIdentifierStatusProvider? provider = CreateProvider();

    public async Task<IAdvertisingIdentifierStatus?> GetAdvertisingIdentifierStatusAsync()
    {
        if (provider is null)
        {
            Log.Error("Cannot perform GetAdvertisingIdentifierStatusAsync. Advertising identifier status provider " +
                "does not exist.");
            return null;
        }

        return await provider.GetAdvertisingIdentifierStatus();
    }

    protected override void Initialize()
    {
    }

    protected override void Deinitialize()
    {
    }

    private static AdvertisingIdentifierStatusProvider? CreateProvider()
    {
        // The pattern fails on an empty list; of several types the first is taken, so their order
        // decides.
        if (ReflectionUtility.GetInheritingTypes(typeof(AdvertisingIdentifierStatusProvider)) is not [var type, ..])
        {
            Log.Error("Unable to create AdvertisingIdentifierStatusProvider. Implementation not found.");
            return null;
        }

        // Finds only a public constructor without parameters; a type that lacks one is logged and
        // leaves the service without a provider, and later types are not tried.
        if (type.GetConstructor([]) is null)
        {
            Log.ErrorFormat(
                "Failed to create AdvertisingIdentifierStatusProvider. Could not create instance of type {0}.", type);
            return null;
        }

        return (AdvertisingIdentifierStatusProvider?)ReflectionUtility.CreateInstance(type);
    }
}
