using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Store;

/// <summary>The slot for an in-game store.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/storeServiceType", "QuentaStore.StoreService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStoreService : IAsyncCoreService;
