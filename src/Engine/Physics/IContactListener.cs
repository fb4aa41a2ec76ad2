namespace ScrapPress.Engine;

/// <summary>A component told when two solid colliders begin or cease to touch.</summary>
/// <remarks>It sits on the object of either collider or of its body; one of the two must be dynamic.</remarks>
public interface IContactListener
{
    void OnContactEnter(in Contact contact)
    {
    }

    void OnContactExit(in Contact contact)
    {
    }
}
