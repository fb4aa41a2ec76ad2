using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Engine;

/// <summary>Gives code that is no component the frame pulse, the application's notices and timed routines.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/actorHostServiceType", "Tarvel.Engine.ActorHostService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IActorHostService : ICoreService
{
    event Action Update;

    event Action LateUpdate;

    event Action<bool> ApplicationPause;

    event Action<bool> ApplicationFocus;

    event Action ApplicationQuit;

    event Action Disable;

    /// <summary>Calls back after that much unscaled time, and never in the same frame.</summary>
    void InvokeAfterRealtime(Action? callback, float seconds);

    /// <summary>Calls back after that much game time, and never in the same frame.</summary>
    void InvokeAfter(Action? callback, float seconds);

    void CancelInvokeAfter(Action callback);

    Routine? StartCoroutine(IEnumerator<Wait> routine);

    /// <summary>Runs a routine, then the completion, unless the routine was stopped.</summary>
    Routine? StartCoroutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion);

    void StopCoroutine(IEnumerator<Wait> routine);
}
