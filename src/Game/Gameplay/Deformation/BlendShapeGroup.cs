/// <summary>The morphing meshes at and below this object, which deform together until they come off.</summary>
public sealed class BlendShapeGroup : Component
{
    private List<MorphRenderer> following = [];

    public void Init() => following = Owner.GetAllInChildren<MorphRenderer>();

    public void SetBlend(int blendID, float value)
    {
        following.RemoveAll(static mesh => mesh.IsDestroyed);
        foreach (MorphRenderer mesh in following)
        {
            mesh.SetWeight(blendID, value);
        }
    }

    public void IgnoreVehiclePart(VehiclePart part)
    {
        if (part.skinnedMesh is { } mesh)
        {
            following.Remove(mesh);
        }
    }
}
