/*
 * Records a component's life-cycle and app callbacks as short words, so that tests can compare
 * their order; probes given the same list show how their calls interleave.
 */
namespace ScrapPress.Engine.Tests;

/// <summary>Writes each callback it gets to a shared list, and lets a test act inside any of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    /// <summary>
    /// Gets this probe and the callback's word once the entry is in the list, so an exception
    /// thrown here does not lose it.
    /// </summary>
    public Action<Probe, string>? During { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback)
    {
        // TrimStart drops the space that an empty name leaves, so "" and "update" give "update".
        calls.Add($"{name} {callback}".TrimStart());
        During?.Invoke(this, callback);
    }
}
