using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Advertisements;

/// <summary>The slot for a manager of adverts.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/advertsServiceType", "Tarvel.Advertisements.AdvertsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAdvertsService : IAsyncCoreService;
