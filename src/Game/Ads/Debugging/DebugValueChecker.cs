/// <summary>Keeps some objects active exactly while a debug switch is on.</summary>
public sealed class DebugValueChecker : Component
{
    public DebugValueType debugValue = DebugValueType.HUD_ENABLED;
    public SceneObject[] objects = [];
    public CallbackList EnableEvent = new();
    public CallbackList DisableEvent = new();

    public void DebugValueChanged(DebugValueType type, bool value)
    {
        if (type == debugValue)
        {
            Array.ForEach(objects, target => target.SetActive(value));
            (value ? EnableEvent : DisableEvent).Invoke();
        }
    }

    /// <summary>
    /// Subscribed on creation, ahead of DebugEnabler's OnStart, whose call to DebugController.Init
    /// announces every switch and so gives the objects their first state.
    /// </summary>
    protected override void OnCreate() => DebugController.DebugValueChangedEvent += DebugValueChanged;

    /// <summary>
    /// The event is static and would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => DebugController.DebugValueChangedEvent -= DebugValueChanged;
}
