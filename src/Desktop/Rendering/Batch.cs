namespace ScrapPress.Desktop;

/// <summary>What the instances of one draw have in common. A mirrored pose reverses the triangles' winding.</summary>
internal readonly record struct BatchKey(GpuMesh Mesh, int FirstIndex, int IndexCount, Look Look, bool Mirrored);

/// <summary>One draw: a run of instances of the same mesh and look.</summary>
internal record struct Batch(BatchKey Key, int Queue, float Distance)
{
    public int FirstInstance { get; set; }

    public int InstanceCount { get; set; }

    public readonly int Triangles => Key.IndexCount / 3 * InstanceCount;

    public readonly unsafe void Draw()
    {
        Gl.FrontFace(Key.Mirrored ? Gl.Anticlockwise : Gl.Clockwise);
        Key.Mesh.Draw(Key.FirstIndex, Key.IndexCount, FirstInstance, InstanceCount);
    }

    /// <summary>Solid surfaces nearest first, so that hidden pixels are skipped; the others farthest first.</summary>
    public static int InDrawingOrder(Batch a, Batch b)
    {
        if (a.Key.Look.IsSeeThrough != b.Key.Look.IsSeeThrough)
        {
            return a.Key.Look.IsSeeThrough ? 1 : -1;
        }

        return a.Key.Look.IsSeeThrough
            ? (a.Queue, b.Distance, a.FirstInstance).CompareTo((b.Queue, a.Distance, b.FirstInstance))
            : (a.Distance, a.FirstInstance).CompareTo((b.Distance, b.FirstInstance));
    }
}
