using Tarvel.Logging;

namespace Tarvel.Input;

/// <summary>Creates an event system that survives scene loads, when the configuration asks for one.</summary>
[RequiredServices]
[InitializeAfterServices(typeof(ILoggerConfiguratorService))]
public sealed class InputService : CoreService, IInputService
{
    public EventSystem? EventSystem { get; private set; }

    protected override void Initialize()
    {
        if (Core.Config.GetDeserializedPropertyTree<InputConfig>(InputConfig.ConfigKey) is { createEventSystem: true })
        {
            var owner = new SceneObject("Event System");
            owner.MakePersistent();
            EventSystem = owner.Add<EventSystem>();
        }
    }

    protected override void Deinitialize() => EventSystem.OrNull()?.Owner.Destroy();
}
