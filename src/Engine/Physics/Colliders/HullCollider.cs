namespace ScrapPress.Engine;

/// <summary>A convex wrapping of a mesh, through at most 26 of its outermost vertices.</summary>
public sealed class HullCollider : Collider
{
    /// <summary>Read when the collider is next needed; set it again after changing its vertices.</summary>
    public Mesh? Mesh { get; set => Change(ref field, value); }

    private protected override ConvexVolume Describe() => ConvexVolume.Around(Mesh is null ? [] : Mesh.Positions);
}
