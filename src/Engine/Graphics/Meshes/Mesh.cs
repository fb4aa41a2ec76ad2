namespace ScrapPress.Engine;

/// <summary>Triangles, clockwise when seen from the front. The optional arrays hold one entry a vertex.</summary>
public sealed partial class Mesh(string name, Vector3[] positions, int[] indices)
{
    private readonly List<BlendShape> blendShapes = [];
    private Vector3[]? givenNormals;
    private Vector3[]? derivedNormals;
    private Bounds? bounds;

    /// <summary>An empty mesh, to bake into.</summary>
    public Mesh()
        : this("", [], [])
    {
    }

    public string Name { get; set; } = name;

    public Vector3[] Positions { get; private set; } = positions;

    public int[] Indices { get; private set; } = indices;

    /// <summary>Derived from the triangles unless given: shared vertices shade smooth, others faceted.</summary>
    public Vector3[] Normals
    {
        get => givenNormals ?? DerivedNormals;
        init => givenNormals = value;
    }

    /// <summary>White when absent.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>Matte when absent.</summary>
    public Finish[]? Finishes { get; set; }

    public Vector2[]? Uvs { get; set; }

    /// <summary>The range of <see cref="Indices"/> that each material slot draws.</summary>
    public Range[] Submeshes { get; set; } = [Range.All];

    public IReadOnlyList<BlendShape> BlendShapes => blendShapes;

    /// <summary>
    /// A cheaper mesh with the same material slots whose outline matches this one's to within a shadow map's texel,
    /// drawn in its place into shadow maps. A deformed mesh casts its own shadow instead.
    /// </summary>
    public Mesh? ShadowStandIn { get; set; }

    /// <summary>The box around the undeformed vertices.</summary>
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Grows with every <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    private Vector3[] DerivedNormals
    {
        get
        {
            if (derivedNormals is null)
            {
                derivedNormals = new Vector3[Positions.Length];
                ComputeNormals(Positions, Indices, derivedNormals);
            }

            return derivedNormals;
        }
    }

    /// <summary>Writes the area-weighted normal of each vertex.</summary>
    public static void ComputeNormals(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, Span<Vector3> normals)
    {
        normals.Clear();
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            Vector3 face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        foreach (ref Vector3 normal in normals)
        {
            normal = DirectionOf(normal);
        }
    }

    /// <summary>Writes the normals with the vertices moved to a pose. Given normals keep their rounding.</summary>
    public void ComputeNormals(ReadOnlySpan<Vector3> pose, Span<Vector3> normals)
    {
        ComputeNormals(pose, Indices, normals);
        if (givenNormals is null)
        {
            return;
        }

        Vector3[] atRest = DerivedNormals;
        for (int i = 0; i < normals.Length; i++)
        {
            // The further a face has turned, the less its old rounding says about it.
            float kept = MathF.Max(Vector3.Dot(normals[i], atRest[i]), 0f);
            normals[i] = DirectionOf(normals[i] + (givenNormals[i] - atRest[i]) * kept);
        }
    }

    /// <summary>Adds a shape and answers its index.</summary>
    public int AddBlendShape(string shapeName, Vector3[] offsets)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(offsets.Length, Positions.Length);
        blendShapes.Add(new BlendShape(shapeName, offsets));
        return blendShapes.Count - 1;
    }

    /// <summary>Call after editing a mesh that may have been drawn or measured already.</summary>
    public void MarkChanged()
    {
        derivedNormals = null;
        bounds = null;
        Version++;
    }

    /// <summary>Becomes <paramref name="source"/> with its vertices at <paramref name="pose"/> and no shapes.</summary>
    internal void TakePose(Mesh source, ReadOnlySpan<Vector3> pose)
    {
        if (Positions.Length != pose.Length)
        {
            Positions = new Vector3[pose.Length];
        }

        pose.CopyTo(Positions);
        (Indices, Colors, Finishes, Uvs) = (source.Indices, source.Colors, source.Finishes, source.Uvs);
        Submeshes = source.Submeshes;
        givenNormals = null;
        blendShapes.Clear();
        MarkChanged();
    }

    private static Vector3 DirectionOf(Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-12f ? vector / length : Vector3.UnitY;
    }
}
