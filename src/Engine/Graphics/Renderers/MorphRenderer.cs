using System.Runtime.InteropServices;

namespace ScrapPress.Engine;

/// <summary>Draws a mesh deformed by its blend shapes. The deformation is worked out when someone asks.</summary>
public sealed class MorphRenderer : MeshRenderer
{
    private float[] weights = [];
    private Vector3[] positions = [];
    private Bounds bounds;
    private (Mesh? Mesh, int MeshVersion, int WeightsVersion) posed;

    /// <summary>Grows whenever a weight changes.</summary>
    public int WeightsVersion { get; private set; }

    /// <summary>Whether any shape has a weight.</summary>
    public bool IsDeformed => weights.AsSpan().ContainsAnyExcept(0f);

    /// <summary>The deformed vertices in the object's own space, valid until a weight changes.</summary>
    public ReadOnlySpan<Vector3> Positions
    {
        get
        {
            Pose();
            return positions;
        }
    }

    public override Bounds LocalBounds
    {
        get
        {
            Pose();
            return bounds;
        }
    }

    public float GetWeight(int shape) => (uint)shape < weights.Length ? weights[shape] : 0f;

    /// <summary>Sets a shape's weight, clamped to 0 to 100. A shape that the mesh lacks is ignored.</summary>
    public void SetWeight(int shape, float weight)
    {
        int count = Mesh?.BlendShapes.Count ?? 0;
        weight = weight > 0f ? MathF.Min(weight, BlendShape.FullWeight) : 0f;
        if ((uint)shape >= count || GetWeight(shape) == weight)
        {
            return;
        }

        if (weights.Length < count)
        {
            Array.Resize(ref weights, count);
        }

        weights[shape] = weight;
        WeightsVersion++;
    }

    /// <summary>A still copy of the mesh as it is deformed now, in the object's own space.</summary>
    public Mesh Bake()
    {
        var baked = new Mesh();
        Bake(baked);
        return baked;
    }

    /// <summary>Makes <paramref name="into"/> a still copy of the mesh as it is deformed now.</summary>
    public void Bake(Mesh into) => into.TakePose(Mesh ?? new Mesh(), Positions);

    private static void AddScaled(Span<float> sum, ReadOnlySpan<float> offsets, float scale)
    {
        int i = 0;
        for (; i <= sum.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(sum[i..]) + new Vector<float>(offsets[i..]) * scale).CopyTo(sum[i..]);
        }

        for (; i < sum.Length; i++)
        {
            sum[i] += offsets[i] * scale;
        }
    }

    private void Pose()
    {
        if (Mesh is not { } mesh || posed == (mesh, mesh.Version, WeightsVersion))
        {
            return;
        }

        posed = (mesh, mesh.Version, WeightsVersion);
        Array.Resize(ref positions, mesh.Positions.Length);
        mesh.Positions.CopyTo(positions, 0);
        for (int shape = 0; shape < mesh.BlendShapes.Count; shape++)
        {
            if (GetWeight(shape) > 0f)
            {
                AddScaled(
                    MemoryMarshal.Cast<Vector3, float>(positions.AsSpan()),
                    MemoryMarshal.Cast<Vector3, float>(mesh.BlendShapes[shape].Offsets),
                    weights[shape] / BlendShape.FullWeight);
            }
        }

        bounds = Bounds.Around(positions);
    }
}
