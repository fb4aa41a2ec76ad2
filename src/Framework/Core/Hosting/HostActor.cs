/*
 * Relays engine callbacks to events, to which ActorHostService forwards its own subscribers. The
 * frame update also drains the callbacks waiting in ThreadUtility, which is how work queued there
 * gets to run on the engine's thread.
 */
using Tarvel.Utility;

namespace Tarvel.Engine;

/// <summary>Turns the engine's callbacks into events, and runs the main-thread queue once a frame.</summary>
public sealed class HostActor : Component
{
    public event Action? UpdateEvent;

    public event Action? LateUpdateEvent;

    public event Action<bool>? ApplicationPauseEvent;

    public event Action<bool>? ApplicationFocusEvent;

    public event Action? ApplicationQuitEvent;

    public event Action? DisableEvent;

    protected override void OnUpdate()
    {
        UpdateEvent?.Invoke();
        // Follows the event, so a handler that throws leaves the queue waiting for a later frame.
        ThreadUtility.InvokeAwaitingCallbacks();
    }

    protected override void OnLateUpdate() => LateUpdateEvent?.Invoke();

    protected override void OnAppPause(bool paused) => ApplicationPauseEvent?.Invoke(paused);

    protected override void OnAppFocus(bool hasFocus) => ApplicationFocusEvent?.Invoke(hasFocus);

    protected override void OnAppQuit() => ApplicationQuitEvent?.Invoke();

    protected override void OnDisable() => DisableEvent?.Invoke();
}
