namespace ScrapPress.Engine;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Collider">The other collider.</param>
/// <param name="Point">Where they first touched, in world space.</param>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="Speed">How fast they met.</param>
public readonly record struct Contact(Collider Collider, Vector3 Point, Vector3 Normal, float Speed)
{
    /// <summary>The other collider's body.</summary>
    public Body? Body => Collider.Body;
}
