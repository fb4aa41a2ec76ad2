/// <summary>Lists the materials under an object by shader, and can replace those of the standard shaders.</summary>
public sealed class MaterialFinder : Component
{
    public List<ShaderParams> shaderParams = [];
    public List<ShaderParams> standardShaderParams = [];

    /// <summary>The standard shaders again, with only the objects that can be seen.</summary>
    public List<ShaderParams> visibleStandardShaderParams = [];
    public Material? replaceStandardMaterial;

    /// <summary>Collects afresh from this component's own object.</summary>
    public void Reset() => CollectMaterials(Owner, itsFirstCall: true);

    /// <summary>
    /// Walks the tree depth first and adds to the same lists throughout. Only the outermost call
    /// may pass true: a child call that did so would clear what its parents and earlier siblings
    /// had collected.
    /// </summary>
    public void CollectMaterials(SceneObject root, bool itsFirstCall)
    {
        if (itsFirstCall)
        {
            Clear();
        }

        // An object without a mesh renderer adds nothing itself, but its children are still
        // visited.
        foreach (Material material in root.Get<MeshRenderer>()?.Materials ?? [])
        {
            AddMat(material, root);
        }

        foreach (SceneObject child in root.Children)
        {
            CollectMaterials(child, itsFirstCall: false);
        }
    }

    public void Clear()
    {
        shaderParams.Clear();
        standardShaderParams.Clear();
        visibleStandardShaderParams.Clear();
    }

    /// <summary>
    /// The first lookup has to come before the visible one, because AddShader also creates the
    /// visible entry. For a shader that is not a standard one, that second lookup finds nothing and
    /// is skipped.
    /// </summary>
    public void AddMat(Material material, SceneObject user)
    {
        string shader = material.ShaderName;
        (GetShaderParam(shaderParams, shader) ?? AddShader(shader)).AddMaterial(material, user, false);
        GetShaderParam(visibleStandardShaderParams, shader)?.AddMaterial(material, user, onlyActiveObject: true);
    }

    public void ReplaceStandards()
    {
        if (replaceStandardMaterial is null)
        {
            EngineLog.Error("We don't have material for replace!");
            return;
        }

        foreach (EntityMat entry in standardShaderParams.SelectMany(shader => shader.materials))
        {
            entry.objects.ForEach(user => user.Get<MeshRenderer>()?.Material = replaceStandardMaterial);
        }

        // The lists still name the replaced materials, so they are collected again.
        Reset();
    }

    /// <summary>
    /// Matches the exact name, case included, and gives null when the list has no such shader.
    /// </summary>
    public ShaderParams? GetShaderParam(List<ShaderParams> list, string name) =>
        list.Find(shader => shader.shaderName == name);

    private ShaderParams AddShader(string name)
    {
        var shader = new ShaderParams(name);
        shaderParams.Add(shader);
        if (name.Contains("standard", StringComparison.OrdinalIgnoreCase))
        {
            // This is the same instance as in shaderParams, so materials added later appear in
            // both lists. The visible list gets an instance of its own, because it counts
            // differently.
            standardShaderParams.Add(shader);
            visibleStandardShaderParams.Add(new ShaderParams(name));
        }

        return shader;
    }
}
