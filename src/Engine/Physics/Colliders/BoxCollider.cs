/*
 * Gives the base class a box of half the size each way, unrounded; each setter marks the cached
 * volume stale.
 */
namespace ScrapPress.Engine;

/// <summary>A box along the object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override ConvexVolume Describe() => new(Center, Vector3.Abs(Size) / 2f, radius: 0f);
}
