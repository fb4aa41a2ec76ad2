namespace ScrapPress.Engine;

/// <summary>A component told when a solid collider and a trigger begin or cease to overlap.</summary>
/// <remarks>It sits on the object of either collider or of its body; one of the two must have a body.</remarks>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    void OnTriggerExit(Collider other)
    {
    }
}
