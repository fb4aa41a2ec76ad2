namespace ScrapPress.Desktop;

/// <summary>Finds the device's up-to-date copy of a mesh or texture.</summary>
internal sealed class GpuStore
{
    private readonly GpuCache<object, GpuMesh> meshes = new();
    private readonly GpuCache<Texture, GpuTexture> textures = new();

    public int MeshCount => meshes.Count;

    public int TextureCount => textures.Count;

    public GpuMesh For(Mesh mesh)
    {
        GpuMesh copy = meshes.For(mesh);
        copy.Show(mesh);
        return copy;
    }

    /// <summary>The mesh as a renderer shows it: a deformed one gets a copy of its own.</summary>
    public GpuMesh For(Mesh mesh, MeshRenderer renderer)
    {
        if (renderer is not MorphRenderer { IsDeformed: true } morph)
        {
            return For(mesh);
        }

        GpuMesh copy = meshes.For(morph);
        copy.Show(mesh, morph);
        return copy;
    }

    public GpuTexture For(Texture texture) => textures.For(texture);

    public void Bind(Texture texture) => For(texture).Bind(texture);

    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }
}
