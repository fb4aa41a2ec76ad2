/// <summary>One blend shape of a group of meshes, weighted together with a main shape.</summary>
public sealed class RelatedBlendShapeGroup
{
    public required BlendShapeGroup blendMeshGroup;
    public int blendID;

    public void Init() => blendMeshGroup.Init();

    public void SetBlend(float value) => blendMeshGroup.SetBlend(blendID, value);

    public void IgnoreVehiclePart(VehiclePart part) => blendMeshGroup.IgnoreVehiclePart(part);
}
