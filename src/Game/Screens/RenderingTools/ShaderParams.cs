/// <summary>A material and the objects that use it.</summary>
public readonly record struct EntityMat(string matName, Material mat, List<SceneObject> objects);

/// <summary>The materials that a <see cref="MaterialFinder"/> found for one shader.</summary>
public sealed class ShaderParams(string name)
{
    public readonly string shaderName = name;
    public readonly List<EntityMat> materials = [];
    public string displayName = name;
    public int objectsCount;

    /// <summary>With <paramref name="onlyActiveObject"/>, hidden objects are left out and a material counts once.</summary>
    public void AddMaterial(Material material, SceneObject user, bool onlyActiveObject)
    {
        if (onlyActiveObject && (!user.ActiveInHierarchy || user.Get<MeshRenderer>() is { Enabled: false }))
        {
            return;
        }

        int index = materials.FindIndex(entry => entry.mat == material);
        if (index < 0)
        {
            materials.Add(new EntityMat(material.Name, material, [user]));
            IncreaseObjectCounter();
        }
        else if (!materials[index].objects.Contains(user))
        {
            materials[index].objects.Add(user);
            if (!onlyActiveObject)
            {
                IncreaseObjectCounter();
            }
        }
    }

    public void IncreaseObjectCounter() => displayName = $"[{++objectsCount}] {shaderName}";
}
