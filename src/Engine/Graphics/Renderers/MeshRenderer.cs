namespace ScrapPress.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The box around the vertices as drawn, in the object's own space.</summary>
    public virtual Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);
}
