using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.States;

/// <summary>A state machine for the whole application.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/stateServiceType", "Tarvel.States.StateService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IStateService : IAsyncCoreService
{
    event Action? StartSucceeded;

    /// <summary>Raised with the previous state and the new one.</summary>
    event Action<IState?, IState?>? ActiveStateChanged;

    bool IsStarted { get; }

    bool IsShuttingDown { get; }

    bool IsSwitchingState { get; }

    void StartUp();

    void ShutDown(Action callback);

    void EnterState(string identifier);

    void ExitState(IState state);

    void ProcessBackRequest();
}
