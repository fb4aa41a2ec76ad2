using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Input;

/// <summary>Owns the event system that routes input to the interface, for games whose scenes bring none.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/inputServiceType", "Tarvel.Input.InputService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IInputService : ICoreService
{
    EventSystem? EventSystem { get; }
}
