using Tarvel.Privacy;

namespace Tarvel.AdvertisingId;

/// <summary>What every platform's identifier service shares: joined requests and the cached status.</summary>
public abstract class AdvertisingIdService : CoreService, IAdvertisingIdService
{
    private readonly SharedRequest<AdvertisingIdInfo> request = new();
    private AdvertisingIdInfo? cachedAdvertisingIdInfo;

    public event Action<ConsentStatus>? ConsentStatusChanged;

    public Task<AdvertisingIdInfo> GetAdvertisingIdInfoAsync()
    {
        Log.InfoFormat("{0}::GetAdvertisingIdInfo", GetType().Name);
        return request.Join(FetchAdvertisingIdInfo);
    }

    public ConsentStatus GetCachedConsentStatus() => cachedAdvertisingIdInfo?.ConsentStatus ?? ConsentStatus.Unknown;

    public void OnAdvertisingIdInfoReceived(AdvertisingIdInfo info)
    {
        Log.Info($"{GetType().Name}::OnAdvertisingIdInfoReceived AdvertisingIdInfo.ConsentStatus: " +
            $"{info.ConsentStatus} AdvertisingIdInfo.Id: {info.Id}");
        request.Answer(info);
        if (cachedAdvertisingIdInfo?.ConsentStatus != info.ConsentStatus)
        {
            cachedAdvertisingIdInfo = info;
            ConsentStatusChanged?.Invoke(info.ConsentStatus);
        }
    }

    /// <summary>Asks the platform, which answers through <see cref="OnAdvertisingIdInfoReceived"/>.</summary>
    protected abstract void FetchAdvertisingIdInfo();

    protected override void Initialize()
    {
    }

    protected override void Deinitialize()
    {
    }
}
