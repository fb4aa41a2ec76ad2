/// <summary>One deformation: a blend shape of a mesh, or the squashing of a node by its scale.</summary>
public class BlendShapeParametersBase
{
    /// <summary>Whether to squash <see cref="transScale"/> instead of weighting a blend shape.</summary>
    public bool useScaleAsBlend;

    /// <summary>Squashed along its own z by the side arms and along its own y by the top arm.</summary>
    public Transform? transScale;

    public Transform[] transScaleRelated = [];
    public MorphRenderer? blendMesh;
    public int blendID;

    /// <summary>The current weight, from 0 to 100.</summary>
    public float blendValue { get; private set; }

    /// <summary>The space of the prepared points.</summary>
    public Transform? blendTrans { get; private set; }

    /// <summary>Whether the record has anything to deform.</summary>
    public bool HasTarget => blendMesh is not null || transScale is not null;

    internal PressSideEnum pressSide { get; set; }

    /// <summary>The renderer whose mesh this record deforms.</summary>
    internal MeshRenderer? DeformedRenderer => useScaleAsBlend
        ? transScale?.Owner.Get<MeshRenderer>() ?? transScale?.Owner.Children.FirstOrDefault()?.Get<MeshRenderer>()
        : blendMesh;

    public virtual void Init(VehicleShapes vehicleShapes, PressSideEnum pressSide)
    {
        this.pressSide = pressSide;
        blendTrans = ReferenceIn(vehicleShapes.Transform);
    }

    public virtual void SetBlend(float value) => SetOwnBlend(value);

    internal Transform ReferenceIn(Transform vehicle) => useScaleAsBlend ? vehicle : blendMesh?.Transform ?? vehicle;

    /// <summary>Applies a weight to this record alone, not to anything that follows it.</summary>
    internal void SetOwnBlend(float value)
    {
        blendValue = Math.Clamp(value, 0, 100);
        if (!useScaleAsBlend)
        {
            blendMesh?.SetWeight(blendID, blendValue);
        }
        else if (transScale is not null)
        {
            Squash(transScale, 1 - blendValue / 100);
        }
    }

    private void Squash(Transform node, float remaining)
    {
        node.LocalScale = pressSide switch
        {
            PressSideEnum.LEFT or PressSideEnum.RIGHT => node.LocalScale with { Z = remaining },
            PressSideEnum.TOP => node.LocalScale with { Y = remaining },
            _ => node.LocalScale,
        };
        foreach (Transform related in transScaleRelated)
        {
            related.LocalScale = node.LocalScale;
        }
    }
}
