/*
 * Gives the base class a core without extent, so the radius alone makes the ball; setters mark it
 * stale.
 */
namespace ScrapPress.Engine;

/// <summary>A ball; uneven scale stretches it.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override ConvexVolume Describe() => new(Center, Vector3.Zero, Radius);
}
