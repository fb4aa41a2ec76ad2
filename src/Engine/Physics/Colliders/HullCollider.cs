namespace ScrapPress.Engine;

/// <summary>A convex wrapping of a mesh, through at most 26 of its outermost vertices.</summary>
public sealed class HullCollider : Collider
{
    private ConvexVolume? wrapped;

    /// <summary>Read when the collider is next needed; set it again after changing its vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            wrapped = null;
            Change(ref field, value);
        }
    }

    /// <summary>
    /// Wraps the points as they are now, in place of the mesh until that is set again. Only the outermost are kept, so
    /// a deformed mesh's vertices need not be copied into a mesh of their own first.
    /// </summary>
    public void Wrap(ReadOnlySpan<Vector3> points) => Change(ref wrapped, ConvexVolume.Around(points));

    private protected override ConvexVolume Describe() =>
        wrapped ?? ConvexVolume.Around(Mesh is null ? [] : Mesh.Positions);
}
