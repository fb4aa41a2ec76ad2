namespace ScrapPress.Engine;

/// <summary>What happened between two colliders.</summary>
internal enum Meeting
{
    TriggerEnter,
    TriggerExit,
    ContactEnter,
    ContactExit,
}
