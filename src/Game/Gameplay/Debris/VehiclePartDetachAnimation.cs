/// <summary>A part that is thrown off as a physics body, and shrinks away in the end.</summary>
public sealed class VehiclePartDetachAnimation : VehiclePart, ITriggerListener
{
    /// <summary>Shrinks per second.</summary>
    private const float ShrinkSpeed = 5;

    private const float ShrunkAway = 0.995f;

    public float mass = 10;
    public float drag;
    public float angularDrag = 0.05f;

    /// <summary>The range of the throw's impulse.</summary>
    public Vector2 strengthMultiplier = new(125, 200);

    /// <summary>The throw's direction before it is turned by angles from the two ranges.</summary>
    public Vector3 direction = new(0, 0, -1);

    public Vector3 directionStartRange = new(0, -45, 0);
    public Vector3 directionEndRange = new(45, 45, 0);
    public Vector2 torqueMultiplier = Vector2.One;
    public Vector3 torqueStartRange = new(-45);
    public Vector3 torqueEndRange = new(45);
    public GameBoosts.ExplodingSize boostExplodeSize = GameBoosts.ExplodingSize.Small;
    public Curve destroyCurve = Curve.EaseInOut(0, 0, 1, 1);

    private readonly Body rigid = new() { IsKinematic = true };
    private readonly HullCollider meshCollider = new() { Enabled = false };
    private LocalPose restingPose;
    private DebrisThrow nextThrow;
    private bool enableCollisionOnExit;
    private Vector3 destroyScale = Vector3.One;
    private float destroyFactor;

    public void RandomizeDirection() => nextThrow = DebrisThrow.Draw(
        direction,
        (directionStartRange, directionEndRange),
        strengthMultiplier,
        (torqueStartRange, torqueEndRange),
        torqueMultiplier);

    public void ResetPart()
    {
        enableCollisionOnExit = false;
        Ticking = false;
        Freeze();
        vehicleShapes?.SetCollision(meshCollider, false);
        restingPose.Restore(Transform);
        RandomizeDirection();
    }

    public override void OnDestroyPart()
    {
        // A hidden part gets no updates to shrink in.
        if (!Owner.ActiveInHierarchy)
        {
            base.OnDestroyPart();
        }
        else if (!Ticking)
        {
            Freeze();
            destroyFactor = 0;
            destroyScale = Transform.LocalScale;
            Ticking = true;
        }
    }

    /// <summary>The part starts inside its vehicle, so it collides with it only after it has got clear.</summary>
    public void OnTriggerExit(Collider other)
    {
        if (enableCollisionOnExit && other.Owner.Layer == LayerHelper.VehicleTriggerLayerParams.layer)
        {
            enableCollisionOnExit = false;
            vehicleShapes?.SetCollision(meshCollider, true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Ticking = false;
        restingPose = LocalPose.Of(Transform);
        (rigid.Mass, rigid.Drag, rigid.AngularDrag) = (mass, drag, angularDrag);
        meshCollider.Mesh = (Owner.Get<MeshRenderer>() ?? skinnedMesh)?.Mesh;
        Owner.Add(rigid);
        Owner.Add(meshCollider);
        RandomizeDirection();
    }

    protected override void OnDetach()
    {
        if (skinnedMesh is not null)
        {
            meshCollider.Wrap(skinnedMesh.Positions);
        }

        enableCollisionOnExit = true;
        vehicleShapes?.SetCollision(meshCollider, false);
        nextThrow.Launch(rigid, meshCollider, boostExplodeSize);
    }

    /// <summary>Runs only while the part shrinks away.</summary>
    protected override void OnUpdate()
    {
        destroyFactor = Maths.Clamp01(destroyFactor + ShrinkSpeed * Clock.Delta);
        Transform.LocalScale = destroyScale * (1 - Maths.Clamp01(destroyCurve.Evaluate(destroyFactor)));
        if (destroyFactor >= ShrunkAway)
        {
            Owner.Destroy();
        }
    }

    private void Freeze()
    {
        rigid.IsKinematic = true;
        meshCollider.Enabled = false;
    }
}
