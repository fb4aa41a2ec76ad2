namespace Tarvel;

/// <summary>Lets other code hear when a scene object is enabled, disabled or destroyed.</summary>
public sealed class ActorWatcher : Component
{
    public event Action? Destroyed;

    public new event Action? Enabled;

    public event Action? Disabled;

    protected override void OnDestroy() => Destroyed?.Invoke();

    protected override void OnEnable() => Enabled?.Invoke();

    protected override void OnDisable() => Disabled?.Invoke();
}
