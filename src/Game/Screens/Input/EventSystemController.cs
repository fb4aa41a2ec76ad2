/// <summary>Tells whether the pointer is over the interface, and switches the interface's input off and on.</summary>
public sealed class EventSystemController : Component
{
    public readonly CallbackList<bool> EventSystemStateChanged = [];

    private static EventSystemController? instance;

    /// <summary>The scene's controller. One is added to the scene's event system if it has none.</summary>
    public static EventSystemController Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Scenes.FindComponent<EventSystemController>()
                    ?? Scenes.FindComponent<EventSystem>()?.Owner.Add<EventSystemController>()
                    ?? throw new InvalidOperationException("The scene has no event system.");
                instance.Init();
            }

            return instance;
        }
    }

    public EventSystem? eventSystem { get; set; }

    /// <summary>What turns the pointer into interface events. The engine's event system does this itself.</summary>
    public EventSystem? inputModule { get; private set; }

    /// <summary>A component of this object that the pointer is read from: none, as the engine reads the device itself.</summary>
    public Component? baseInput { get; private set; }

    /// <summary>Also true while a button that was clicked earlier is still selected.</summary>
    public bool IsPointerOverEntity => RaycastHelper.HasPointer(eventSystem);

    public void Init()
    {
        instance = this;
        eventSystem = Owner.Get<EventSystem>();
        inputModule = eventSystem;
        baseInput = null;
    }

    public void SetEventSystem(bool state)
    {
        if (eventSystem.IsAlive())
        {
            eventSystem.Enabled = state;
            EventSystemStateChanged.Invoke(state);
        }
    }

    protected override void OnCreate() => Init();
}
