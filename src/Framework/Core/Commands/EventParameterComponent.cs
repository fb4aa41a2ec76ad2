namespace Tarvel.Events;

/// <summary>Carries the argument of a command that is bound to a scene event.</summary>
public class EventParameterComponent : Component
{
    /// <summary>What raises the event.</summary>
    public Entity? eventHost;
}
