/*
 * Keeps one vertex array and four buffers in step with a mesh, refilling them only when something
 * has changed. Either Show checks the mesh's identity and version through TakeSurfaces, and the
 * one for morphs also checks the version of the weights. Draw then sends a range of indices,
 * reading the instances from whatever array buffer is bound at that moment. So a Show must come
 * before Draw, and the instance buffer must be bound in between.
 */
using System.Buffers;

namespace ScrapPress.Desktop;

/// <summary>A mesh on the device: as authored, or in the pose of one morph renderer.</summary>
internal sealed unsafe class GpuMesh : GpuCopy
{
    private const int PositionInput = 0, NormalInput = 1, ColorInput = 2, FinishInput = 3, UvInput = 4;
    /// <summary>
    /// Instances take inputs 5 to 8, one for each of the four vectors in Instance.
    /// </summary>
    private const int FirstInstanceInput = 5;

    private readonly uint array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint positions = Gl.Create(Gl.GenBuffers);
    private readonly uint normals = Gl.Create(Gl.GenBuffers);
    private readonly uint surfaces = Gl.Create(Gl.GenBuffers);
    private readonly uint indices = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Null until the first upload, so the first Show of either kind fills the buffers.
    /// </summary>
    private (int Identity, int Version)? uploaded;
    private int? poseVersion;

    public GpuMesh()
    {
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, positions);
        Gl.Attribute(PositionInput, 3, Gl.Float, sizeof(Vector3), 0);
        Gl.BindBuffer(Gl.ArrayBuffer, normals);
        Gl.Attribute(NormalInput, 3, Gl.Float, sizeof(Vector3), 0);
        Gl.BindBuffer(Gl.ArrayBuffer, surfaces);
        // The offsets follow the field order of Surface, 16 bytes in all: colour at 0, finish at
        // 4, texture coordinates at 8.
        Gl.Attribute(ColorInput, 4, Gl.UnsignedByte, sizeof(Surface), 0);
        Gl.Attribute(FinishInput, 4, Gl.UnsignedByte, sizeof(Surface), 4);
        Gl.Attribute(UvInput, 2, Gl.Float, sizeof(Surface), 8);
        for (int i = 0; i < Instance.VectorCount; i++)
        {
            // A divisor of 1 moves these inputs on once per instance, not per vertex. Their
            // pointers are left to Draw, as they depend on the first instance.
            Gl.VertexAttribDivisor(FirstInstanceInput + i, 1);
        }
    }

    public void Show(Mesh mesh)
    {
        if (TakeSurfaces(mesh))
        {
            Gl.Fill<Vector3>(Gl.ArrayBuffer, positions, mesh.Positions, Gl.StaticDraw);
            Gl.Fill<Vector3>(Gl.ArrayBuffer, normals, mesh.Normals, Gl.StaticDraw);
        }
    }

    public void Show(Mesh mesh, MorphRenderer morph)
    {
        // TakeSurfaces must be called first, for its upload as well as its answer: a changed mesh
        // needs its pose refilled even when the weights are the same.
        if (!TakeSurfaces(mesh) && poseVersion == morph.WeightsVersion)
        {
            return;
        }

        poseVersion = morph.WeightsVersion;
        ReadOnlySpan<Vector3> pose = morph.Positions;
        Vector3[] scratch = ArrayPool<Vector3>.Shared.Rent(pose.Length);
        // A rented array may be longer than asked for, so only the part that matches the pose is
        // filled and uploaded.
        Span<Vector3> poseNormals = scratch.AsSpan(0, pose.Length);
        mesh.ComputeNormals(pose, poseNormals);
        Gl.Fill(Gl.ArrayBuffer, positions, pose, Gl.StreamDraw);
        Gl.Fill<Vector3>(Gl.ArrayBuffer, normals, poseNormals, Gl.StreamDraw);
        ArrayPool<Vector3>.Shared.Return(scratch);
    }

    /// <summary>Draws a range of indices once for each of a run of instances in the bound buffer.</summary>
    public void Draw(int firstIndex, int indexCount, int firstInstance, int instanceCount)
    {
        Gl.BindVertexArray(array);
        for (int i = 0; i < Instance.VectorCount; i++)
        {
            // The run's start is built into the pointers. With firstInstance 10, vector 2 starts
            // at 10 * 64 + 2 * 16 = 672 bytes.
            int offset = firstInstance * sizeof(Instance) + i * sizeof(Vector4);
            Gl.Attribute(FirstInstanceInput + i, 4, Gl.Float, sizeof(Instance), offset);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int), instanceCount);
    }

    public override void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, array);
        foreach (uint buffer in (ReadOnlySpan<uint>)[positions, normals, surfaces, indices])
        {
            Gl.Delete(Gl.DeleteBuffers, buffer);
        }
    }

    /// <summary>Uploads all that does not deform, and answers whether that was needed.</summary>
    private bool TakeSurfaces(Mesh mesh)
    {
        (int, int) current = (mesh.GetHashCode(), mesh.Version);
        if (uploaded == current)
        {
            return false;
        }

        uploaded = current;
        int count = mesh.Positions.Length;
        Surface[] scratch = ArrayPool<Surface>.Shared.Rent(count);
        for (int i = 0; i < count; i++)
        {
            // Finishes, colours and texture coordinates are optional: without them a vertex is
            // matte, opaque white (all four bytes 255) and at the texture's origin.
            Finish finish = mesh.Finishes?[i] ?? Finish.Matte;
            scratch[i] = new Surface(
                mesh.Colors?[i].ToRgba32() ?? uint.MaxValue,
                new Color(finish.Gloss, finish.Metal, finish.Emission, finish.Tint).ToRgba32(),
                mesh.Uvs?[i] ?? Vector2.Zero);
        }

        // The index buffer's binding belongs to the vertex array, and Draw binds nothing but that
        // array. With another array bound here, the indices would go to the wrong mesh.
        Gl.BindVertexArray(array);
        Gl.Fill<Surface>(Gl.ArrayBuffer, surfaces, scratch.AsSpan(0, count), Gl.StaticDraw);
        Gl.Fill<int>(Gl.IndexBuffer, indices, mesh.Indices, Gl.StaticDraw);
        ArrayPool<Surface>.Shared.Return(scratch);
        return true;
    }

    private readonly record struct Surface(uint Color, uint Finish, Vector2 Uv);
}
