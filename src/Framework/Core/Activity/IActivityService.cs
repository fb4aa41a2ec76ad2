using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel;

/// <summary>Marks the periods, which may nest, in which the player has to wait for something.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/activityModuleType", "Tarvel.ActivityService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActivityService : IAsyncCoreService
{
    /// <summary>Whether at least one period is open.</summary>
    bool IsEntered { get; }

    void Enter(bool withTransition, Action<bool>? callback);

    void Enter(bool withTransition) => Enter(withTransition, null);

    void Enter(Action<bool>? callback) => Enter(true, callback);

    void Enter() => Enter(true, null);

    /// <summary>Closes one period. The callback waits until the last one has closed.</summary>
    void Exit(bool withTransition, Action<bool>? callback);

    void Exit(Action<bool>? callback) => Exit(true, callback);

    void Exit(bool withTransition) => Exit(withTransition, null);

    void Exit() => Exit(true, null);
}
