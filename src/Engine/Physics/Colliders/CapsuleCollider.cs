namespace ScrapPress.Engine;

/// <summary>A rod with round ends along the object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2f;

    private protected override ConvexVolume Describe() => new(Center, Vector3.UnitY * (Height / 2f - Radius), Radius);
}
