using Tarvel.AdvertisingId;

namespace Tarvel.Advertisements;

/// <summary>A platform's source of the identifier. Calls made while it is being asked share the answer.</summary>
public abstract class AdvertisingIdentifierStatusProvider
{
    private readonly SharedRequest<IAdvertisingIdentifierStatus> request = new();

    public Task<IAdvertisingIdentifierStatus> GetAdvertisingIdentifierStatus() =>
        request.Join(RequestAdvertisingIdentifierStatus);

    protected abstract void RequestAdvertisingIdentifierStatus();

    protected void OnAdvertisingIdentifierStatusReceived(IAdvertisingIdentifierStatus status) => request.Answer(status);
}
