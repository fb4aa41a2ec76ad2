namespace ScrapPress.Engine;

/// <summary>A deformation of a mesh: how far each vertex has moved at the full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets)
{
    public const float FullWeight = 100f;
}
