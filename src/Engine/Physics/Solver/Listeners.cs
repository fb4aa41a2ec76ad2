/*
 * Delivers a meeting synchronously, fanning out in three steps. The pair is split into its two
 * sides, each side reaches the collider's own object and then its body's, and each object passes
 * it to its components. The meeting and the interface that a component implements together pick
 * the callback.
 */
namespace ScrapPress.Engine;

/// <summary>Hands a meeting of two colliders to the components that listen for it.</summary>
internal static class Listeners
{
    /// <summary>Each contact names the other collider. Nothing is told of a collider that has gone.</summary>
    public static void TellBoth(Meeting meeting, in Contact first, in Contact second)
    {
        if (first.Collider.IsActiveAndEnabled && second.Collider.IsActiveAndEnabled)
        {
            Tell(second.Collider, meeting, first);
            Tell(first.Collider, meeting, second);
        }
    }

    private static void Tell(Collider collider, Meeting meeting, in Contact contact)
    {
        // Read before any listener runs, so a callback that changes the collider's body does not
        // change who is told. A collider on the body's own object is told once, not twice.
        var bodyObject = collider.Body?.Owner;
        Tell(collider.Owner, meeting, contact);
        if (bodyObject is not null && bodyObject != collider.Owner)
        {
            Tell(bodyObject, meeting, contact);
        }
    }

    private static void Tell(SceneObject target, Meeting meeting, in Contact contact)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            // Inside the loop, so that one listener's exception is logged and the remaining
            // components still hear.
            try
            {
                Call(target.Components[i], meeting, contact);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    private static void Call(Component component, Meeting meeting, in Contact contact)
    {
        // A component without the matching interface falls through unnoticed.
        switch (meeting, component)
        {
            case (Meeting.TriggerEnter, ITriggerListener listener):
                listener.OnTriggerEnter(contact.Collider);
                break;
            case (Meeting.TriggerExit, ITriggerListener listener):
                listener.OnTriggerExit(contact.Collider);
                break;
            case (Meeting.ContactEnter, IContactListener listener):
                listener.OnContactEnter(contact);
                break;
            case (Meeting.ContactExit, IContactListener listener):
                listener.OnContactExit(contact);
                break;
        }
    }
}
