/*
 * Gives services and other plain classes access to frame events and routines through a HostActor,
 * which Initialize creates on a persistent scene object. The events pass their handlers straight
 * to that actor, so subscribing before Initialize throws, whereas StartCoroutine then returns
 * null. Delayed callbacks are routines too: Schedule wraps a Delay and runs the callback as its
 * completion. Two maps, one from routine to handle and one from callback to delay, let a caller
 * stop what it started.
 */
using Tarvel.Logging;
using Tarvel.Utility;

namespace Tarvel.Engine;

/// <summary>Hosts routines and frame events on one scene object that survives scene loads.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
[FormerlyKnownAs("Tarvel.Engine.ActorHost")]
public sealed class ActorHostService : CoreService, IActorHostService
{
    /// <summary>
    /// Keyed by the caller's own enumerator, though the handle belongs to the RunToEnd wrapper
    /// around it.
    /// </summary>
    private readonly Dictionary<IEnumerator<Wait>, Routine> callbackCoroutinesMap = [];
    /// <summary>
    /// Holds one delay per callback; scheduling the same callback again replaces the entry, so
    /// CancelInvokeAfter reaches the latest.
    /// </summary>
    private readonly Dictionary<Action, IEnumerator<Wait>> invokeAfterCallbackMap = [];
    private HostActor? behaviour;

    /// <summary>
    /// Runs the callbacks already waiting, since no HostActor exists yet to do so once a frame.
    /// </summary>
    public ActorHostService() => ThreadUtility.InvokeAwaitingCallbacks();

    public event Action Update
    {
        add => Actor.UpdateEvent += value;
        remove => Actor.UpdateEvent -= value;
    }

    public event Action LateUpdate
    {
        add => Actor.LateUpdateEvent += value;
        remove => Actor.LateUpdateEvent -= value;
    }

    public event Action<bool> ApplicationPause
    {
        add => Actor.ApplicationPauseEvent += value;
        remove => Actor.ApplicationPauseEvent -= value;
    }

    public event Action<bool> ApplicationFocus
    {
        add => Actor.ApplicationFocusEvent += value;
        remove => Actor.ApplicationFocusEvent -= value;
    }

    public event Action ApplicationQuit
    {
        add => Actor.ApplicationQuitEvent += value;
        remove => Actor.ApplicationQuitEvent -= value;
    }

    public event Action Disable
    {
        add => Actor.DisableEvent += value;
        remove => Actor.DisableEvent -= value;
    }

    /// <summary>
    /// Deinitialize leaves the field set, so handlers can still be removed after the actor is
    /// destroyed.
    /// </summary>
    private HostActor Actor => behaviour ?? throw new InvalidOperationException("The actor host has not started yet.");

    public void InvokeAfterRealtime(Action? callback, float seconds) => Schedule(callback, seconds, realTime: true);

    public void InvokeAfter(Action? callback, float seconds) => Schedule(callback, seconds, realTime: false);

    public void CancelInvokeAfter(Action callback)
    {
        if (invokeAfterCallbackMap.Remove(callback, out var delay))
        {
            StopCoroutine(delay);
        }
        else
        {
            Log.Warning("Could not find delegate. Impossible to cancel invokation.");
        }
    }

    public Routine? StartCoroutine(IEnumerator<Wait> routine) => StartCoroutine(routine, null);

    public Routine? StartCoroutine(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion)
    {
        var handle = behaviour.OrNull()?.StartRoutine(RunToEnd(routine, completion));
        // A routine that ended inside StartRoutine has already passed the finally block of
        // RunToEnd, so an entry added now would stay in the map.
        if (handle is { IsRunning: true })
        {
            callbackCoroutinesMap[routine] = handle;
        }

        return handle;
    }

    public void StopCoroutine(IEnumerator<Wait> routine)
    {
        if (callbackCoroutinesMap.Remove(routine, out var handle))
        {
            handle.Stop();
        }
    }

    protected override void Initialize()
    {
        var host = new SceneObject("ActorHost");
        behaviour = host.Add<HostActor>();
        host.MakePersistent();
    }

    protected override void Deinitialize()
    {
        if (behaviour.OrNull() is { } actor)
        {
            actor.StopAllRoutines();
            callbackCoroutinesMap.Clear();
            actor.Owner.Destroy();
        }
    }

    private static IEnumerator<Wait> Delay(float seconds, bool realTime)
    {
        float elapsed = 0;
        // The body runs before the test, so even zero or negative seconds wait one frame. With
        // 0.05 seconds and frames of 0.02, elapsed goes 0.02, 0.04, 0.06 and the loop ends after
        // three waits.
        do
        {
            elapsed += realTime ? Clock.UnscaledDelta : Clock.Delta;
            yield return Wait.Frame;
        }
        while (elapsed < seconds);
    }

    private void Schedule(Action? callback, float seconds, bool realTime)
    {
        if (callback is null)
        {
            return;
        }

        var delay = Delay(seconds, realTime);
        invokeAfterCallbackMap[callback] = delay;
        StartCoroutine(delay, _ =>
        {
            // Removed before the call, so a callback that schedules itself again keeps its new
            // entry.
            invokeAfterCallbackMap.Remove(callback);
            callback();
        });
    }

    private IEnumerator<Wait> RunToEnd(IEnumerator<Wait> routine, Action<IEnumerator<Wait>>? completion)
    {
        try
        {
            while (routine.MoveNext())
            {
                yield return routine.Current;
            }

            // Reached only when MoveNext answers false; a routine that throws skips the completion
            // but still loses its map entry below.
            completion?.Invoke(routine);
        }
        finally
        {
            callbackCoroutinesMap.Remove(routine);
        }
    }
}
