using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Audio;

/// <summary>The slot for a sound manager.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/audioServiceType", "Tarvel.Audio.AudioService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IAudioService : IAsyncCoreService;
