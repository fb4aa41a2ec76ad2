using System.Runtime.InteropServices;

namespace ScrapPress.Desktop;

/// <summary>Gathers what one pass draws, and turns it into as few draws as it can.</summary>
internal sealed partial class DrawQueue(GpuStore store)
{
    private const int SeeThroughQueue = 3000;

    private readonly uint buffer = NewBuffer();
    private readonly Dictionary<BatchKey, int> solidBatches = [];
    private readonly List<Batch> batches = [];
    private readonly List<(int Batch, Instance Instance)> added = [];
    private readonly List<Instance> grouped = [];

    public void Clear()
    {
        solidBatches.Clear();
        batches.Clear();
        added.Clear();
    }

    /// <param name="distance">How far ahead of the viewer the renderer is, for sorting.</param>
    /// <param name="shape">A still mesh drawn in place of the renderer's own, with the same material slots.</param>
    public void Add(MeshRenderer renderer, float distance, Mesh? shape = null)
    {
        if ((shape ?? renderer.Mesh) is not { } mesh)
        {
            return;
        }

        GpuMesh copy = shape is null ? store.For(mesh, renderer) : store.For(shape);
        Matrix4x4 pose = renderer.Transform.LocalToWorld;
        for (int slot = 0; slot < mesh.Submeshes.Length; slot++)
        {
            Material material = renderer.Materials[Math.Min(slot, renderer.Materials.Length - 1)];
            var look = Look.Of(material, renderer.ReceivesShadows, out Color color);
            (int first, int count) = mesh.Submeshes[slot].GetOffsetAndLength(mesh.Indices.Length);
            var key = new BatchKey(copy, first, count, look, pose.GetDeterminant() < 0f);
            Place(BatchFor(key, material, distance), Instance.At(pose, color));
        }
    }

    /// <summary>Sends the instances to the device and answers the draws in order.</summary>
    public ReadOnlySpan<Batch> Finish()
    {
        Span<Batch> draws = CollectionsMarshal.AsSpan(batches);
        int end = 0;
        foreach (ref Batch batch in draws)
        {
            batch.FirstInstance = end += batch.InstanceCount;
        }

        // Filling each run from its end leaves FirstInstance at its start.
        CollectionsMarshal.SetCount(grouped, added.Count);
        for (int i = added.Count - 1; i >= 0; i--)
        {
            grouped[--draws[added[i].Batch].FirstInstance] = added[i].Instance;
        }

        Gl.Fill<Instance>(Gl.ArrayBuffer, buffer, CollectionsMarshal.AsSpan(grouped), Gl.StreamDraw);
        draws.Sort(Batch.InDrawingOrder);
        return draws;
    }

    private static unsafe uint NewBuffer() => Gl.Create(Gl.GenBuffers);

    private int BatchFor(in BatchKey key, Material material, float distance)
    {
        if (!key.Look.IsSeeThrough)
        {
            ref int known = ref CollectionsMarshal.GetValueRefOrAddDefault(solidBatches, key, out bool exists);
            if (exists)
            {
                return known;
            }

            known = batches.Count;
        }

        batches.Add(new Batch(key, material.Queue < 0 ? SeeThroughQueue : material.Queue, distance));
        return batches.Count - 1;
    }

    private void Place(int batch, in Instance instance)
    {
        CollectionsMarshal.AsSpan(batches)[batch].InstanceCount++;
        added.Add((batch, instance));
    }
}
