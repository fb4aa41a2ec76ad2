using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Assets;

/// <summary>
/// Remote content in a versioned cache: resources that the configuration names, and temporary files by address.
/// Without a variant, an operation takes the resource's default one. An answer that needs no download may call
/// back before the operation returns. Main thread only.
/// </summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/assetsServiceType", "Tarvel.Assets.AssetsService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAssetsService : ICoreService;
