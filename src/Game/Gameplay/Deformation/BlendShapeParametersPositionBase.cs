/// <summary>A deformation with the two points between which an arm drives it.</summary>
public class BlendShapeParametersPositionBase : BlendShapeParametersBase
{
    /// <summary>Where the arm starts to deform it, in the mesh's space (the vehicle's when squashing).</summary>
    public Vector3 startLocalPos;

    /// <summary>Where the deformation is complete, in the same space.</summary>
    public Vector3 endLocalPos;

    /// <summary>The arm's travel from weight 0 to weight 100, in world units.</summary>
    public float blendDistance { get; private set; }

    /// <summary>Whether the record's mesh is still on the vehicle.</summary>
    public bool canUse { get; private set; }

    public Vector3 startPos => blendTrans?.TransformPoint(startLocalPos) ?? startLocalPos;

    public Vector3 endPos => blendTrans?.TransformPoint(endLocalPos) ?? endLocalPos;

    public bool IsPrepared => startLocalPos != Vector3.Zero && endLocalPos != Vector3.Zero;

    public override void Init(VehicleShapes vehicleShapes, PressSideEnum pressSide)
    {
        base.Init(vehicleShapes, pressSide);
        canUse = blendMesh is not null;
        blendDistance = MathF.Abs(pressSide.Coordinate(startPos - endPos));
    }

    public virtual void IgnoreVehiclePart(VehiclePart part) => canUse &= blendMesh != part.skinnedMesh;
}
