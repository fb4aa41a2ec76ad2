/// <summary>One shape of a side: it turns the arm's travel into a weight and hands that to its followers.</summary>
public sealed class BlendShapeParameters : BlendShapeParametersPositionBase
{
    /// <summary>Lends its start point and distance while its mesh is on the vehicle, as a bumper's would.</summary>
    public BlendShapeParametersPositionBase overrideMainBlendPosition = new();

    public List<RelatedBlendShapeGroup> relatedBlendShapeGroups = [];
    public List<BlendShapeTransform> relatedTransforms = [];

    public Vector3 StartPos => Measure.startPos;

    public Vector3 EndPos => Measure.endPos;

    public float BlendDistance => Measure.blendDistance;

    private BlendShapeParametersPositionBase Measure =>
        overrideMainBlendPosition.canUse ? overrideMainBlendPosition : this;

    private BlendShapeParametersPositionBase? Override =>
        overrideMainBlendPosition.HasTarget ? overrideMainBlendPosition : null;

    public override void Init(VehicleShapes vehicleShapes, PressSideEnum pressSide)
    {
        base.Init(vehicleShapes, pressSide);
        Override?.Init(vehicleShapes, pressSide);
        relatedBlendShapeGroups.ForEach(group => group.Init());
        relatedTransforms.ForEach(follower => follower.Init());
    }

    public override void SetBlend(float value)
    {
        base.SetBlend(value);
        foreach (RelatedBlendShapeGroup group in relatedBlendShapeGroups)
        {
            group.SetBlend(blendValue);
        }

        foreach (BlendShapeTransform follower in relatedTransforms)
        {
            follower.SetTrans(blendValue / 100);
        }
    }

    /// <summary>
    /// Deforms as far as the arm has come; false when that is no further than before. A completed shape advances
    /// <paramref name="currentIndex"/>.
    /// </summary>
    public bool SetBlend(PressSideEnum pressSide, Vector3 pressPosition, ref int currentIndex)
    {
        float weight = Vector3.Dot(pressPosition - StartPos, pressSide.Advance()) / BlendDistance * 100;
        if (float.IsNaN(weight) || weight <= blendValue)
        {
            return false;
        }

        SetBlend(weight);
        if (weight >= 100)
        {
            currentIndex++;
        }

        return true;
    }

    public override void IgnoreVehiclePart(VehiclePart part)
    {
        Override?.IgnoreVehiclePart(part);
        foreach (RelatedBlendShapeGroup group in relatedBlendShapeGroups)
        {
            group.IgnoreVehiclePart(part);
        }
    }

    /// <summary>Finds the start and end points by measuring the mesh at weight 0 and at weight 100.</summary>
    public void PrepareBlendShapePositions(PressSideEnum pressSide, Transform vehicleTransform)
    {
        Transform reference = ReferenceIn(vehicleTransform);
        Bounds box = DeformedRenderer?.Bounds ?? default;
        Vector3 bottomCentre = box.Center with { Y = box.Min.Y };

        Relax(pressSide);
        startLocalPos = ContactPoint(this);
        Override?.startLocalPos = ContactPoint(Override, this);

        SetOwnBlend(100);
        Override?.SetOwnBlend(100);
        endLocalPos = ContactPoint(this);
        Override?.endLocalPos = ContactPoint(Override, this);

        // The bottom centre, moved along the arm's axis to the first vertex that the arm would touch.
        Vector3 ContactPoint(params BlendShapeParametersBase[] records)
        {
            Vector3 advance = pressSide.Advance();
            Transform placement = records[0].DeformedRenderer?.Transform ?? reference;
            float nearest = records.SelectMany(Vertices)
                .Select(vertex => Vector3.Dot(placement.TransformPoint(vertex) - bottomCentre, advance))
                .DefaultIfEmpty()
                .Min();
            return reference.InverseTransformPoint(bottomCentre + advance * nearest);
        }
    }

    /// <summary>Puts the shape and its override back at weight 0 for measuring.</summary>
    internal void Relax(PressSideEnum side)
    {
        pressSide = overrideMainBlendPosition.pressSide = side;
        SetOwnBlend(0);
        Override?.SetOwnBlend(0);
    }

    private static Vector3[] Vertices(BlendShapeParametersBase record) => record.DeformedRenderer switch
    {
        MorphRenderer morph => morph.Positions.ToArray(),
        { Mesh: { } mesh } => mesh.Positions,
        _ => [],
    };
}
