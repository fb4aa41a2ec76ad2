/// <summary>Deforms a vehicle under the press, and drops it when the crush is done.</summary>
public sealed class VehicleShapes : Component
{
    /// <summary>The force that pulls a wreck down, before the upgrades scale it.</summary>
    private const float ForceDown = -17500;

    private const float CentredWithin = 0.01f;

    public bool ShowGizmos;

    /// <summary>One list per side that the vehicle can be crushed from.</summary>
    public BlendShapeList[] blendShapes = [];

    public CallbackList OnReadyToCrushEvent = [];
    public CallbackList OnCrushDoneEvent = [];
    public CallbackList OnFirstPressStartEvent = [];
    public CallbackList OnFirstPressStopEvent = [];

    private Collider[] vehicleColliders = [];
    private Transform? defParent;
    private SteadyForce? constantForce;
    private bool? itsVoxel;
    private bool isInited;
    private bool canInvokePressStartEvent = true;
    private bool canInvokePressStopEvent = true;

    // The border points, in the vehicle's own space.
    private Vector3 positionCenter;
    private Vector3 positionUp;
    private Vector3 positionDown;
    private Vector3 positionRight;
    private Vector3 positionLeft;

    private Vector3 targetPosition;
    private (float X, float Speed)? centring;

    public delegate void CrushingValueChangedDelegate(PressSideEnum pressSide, float blendValue);

    /// <summary>Raised when a side's average weight, from 0 to 100, grows.</summary>
    public event CrushingValueChangedDelegate? CrushingValueChangedEvent;

    /// <summary>Whether the vehicle follows the arms now.</summary>
    public bool CanCrushing { get; set; }

    public bool ItsVoxel => itsVoxel ??= Owner.GetInChildren<VoxelPartDetach>() is not null;

    public BlendShapeList[] BlendShapes => blendShapes;

    public Transform Trans => Transform;

    public Vector3 Position => Transform.Position;

    public Vector3 PositionCenter => Transform.TransformPoint(positionCenter);

    public Vector3 PositionUp => Transform.TransformPoint(positionUp);

    public Vector3 PositionDown => Transform.TransformPoint(positionDown);

    public Vector3 PositionRight => Transform.TransformPoint(positionRight);

    public Vector3 PositionLeft => Transform.TransformPoint(positionLeft);

    /// <summary>Binds the vehicle to the press. Later calls do nothing.</summary>
    public void Init()
    {
        if (isInited)
        {
            return;
        }

        isInited = true;
        defParent = Transform.Parent;
        CanCrushing = false;
        BindArms();
        InitBorderPositions();
        vehicleColliders = [.. Owner.GetAllInChildren<BlendShapeCollider>().SelectMany(group => group.colliders)];
        constantForce = Owner.Add(new SteadyForce { Force = new Vector3(0, ForceDown, 0), Enabled = false });

        PressArmController.CrushingDoneEvent += CrushingDone;
        PressArmController.StartPressMoveEvent += StartPressMove;
        PressArmController.StopPressMoveEvent += StopPressMove;
    }

    /// <summary>Binds a vehicle that was kept through a change of scenario to the new press.</summary>
    public void ReInit()
    {
        if (!isInited)
        {
            Init();
            return;
        }

        BindArms();
        ReadyToCrush(true);
    }

    public void ReadyToCrush(bool state)
    {
        CanCrushing = state;
        if (state)
        {
            targetPosition = Position;
            OnReadyToCrushEvent.Invoke();
        }
    }

    public void OnCrushingValueChanged(PressSideEnum pressSide, float blendValue) =>
        CrushingValueChangedEvent?.Invoke(pressSide, blendValue);

    /// <summary>Stops deforming a part that has come off.</summary>
    public void IgnoreVehiclePart(VehiclePart part)
    {
        foreach (BlendShapeList list in blendShapes)
        {
            list.IgnoreVehiclePart(part);
        }
    }

    /// <summary>Switches collisions between the vehicle's crush colliders and another collider on or off.</summary>
    public void SetCollision(Collider other, bool state)
    {
        foreach (Collider own in vehicleColliders)
        {
            if (own.IsAlive())
            {
                Physics.IgnoreCollision(own, other, ignore: !state);
            }
        }
    }

    public bool Intersect(Collider other) =>
        vehicleColliders.Any(own => own.IsAlive() && own.Bounds.Intersects(other.Bounds));

    /// <summary>Slides the vehicle sideways toward a world x.</summary>
    public void SetTargetPosition(float targetPosX, float speed) => centring = (targetPosX, speed);

    public void StopTargetPosition() => centring = null;

    /// <summary>The average weight of a side, or -1 when the vehicle has no shapes for it.</summary>
    public float GetBlendShapesValue(PressSideEnum pressSide) =>
        Array.Find(blendShapes, list => list.pressSide == pressSide)?.GetBlendShapesValue() ?? -1;

    /// <summary>Readies the shapes for previews, without a press.</summary>
    public void InitBlendShapes() => Array.ForEach(blendShapes, list => list.Init(this, pressArm: null));

    /// <summary>Previews every side at a share of its crush.</summary>
    public void SetBlendShapes(float factor) =>
        Array.ForEach(blendShapes, list => list.SetBlendShapes(factor, withColliders: true));

    /// <summary>Previews one list at a share of its crush.</summary>
    public void SetBlendShapes(int blendID, float factor) =>
        blendShapes.ElementAtOrDefault(blendID)?.SetBlendShapes(factor, withColliders: true);

    /// <summary>Measures where each shape starts and ends.</summary>
    public void PrepareBlendShapePositions() =>
        Array.ForEach(blendShapes, list => list.PrepareBlendShapePositions(Transform, force: true));

    public void InitBorderPositions()
    {
        List<MeshRenderer> meshes = Owner.GetAllInChildren<MeshRenderer>();
        if (meshes.Exists(mesh => mesh is MorphRenderer))
        {
            meshes.RemoveAll(mesh => mesh is not MorphRenderer);
        }

        Bounds box = meshes.Select(mesh => mesh.Bounds)
            .DefaultIfEmpty(new Bounds(Position, Vector3.Zero))
            .Aggregate((all, next) => all.Including(next));
        positionCenter = Border(Vector3.Zero);
        positionUp = Border(Vector3.UnitY);
        positionDown = Border(-Vector3.UnitY);
        positionRight = Border(Vector3.UnitX);
        positionLeft = Border(-Vector3.UnitX);

        Vector3 Border(Vector3 direction) => Transform.InverseTransformPoint(box.Center + direction * box.Extents);
    }

    public void ResetParent() => Transform.SetParent(defParent);

    /// <summary>A design-time aid that does nothing in the game.</summary>
    public void SetGizmosState(bool state)
    {
    }

    /// <summary>Runs the first-press start callbacks, once per vehicle.</summary>
    public void StartPressMove()
    {
        if (canInvokePressStartEvent)
        {
            canInvokePressStartEvent = false;
            OnFirstPressStartEvent.Invoke();
        }
    }

    /// <summary>Runs the first-press stop callbacks, once per vehicle.</summary>
    public void StopPressMove()
    {
        if (canInvokePressStopEvent)
        {
            canInvokePressStopEvent = false;
            OnFirstPressStopEvent.Invoke();
        }
    }

    /// <summary>Finishes every shape and lets the wreck fall, once per vehicle.</summary>
    public void CrushingDone()
    {
        LeavePress();
        if (GameBoosts.Instance.IsExplodingParts)
        {
            GameBoosts.Instance.ShowExplosionParticles(GameBoosts.ExplodingSize.Big, PositionCenter);
        }

        StopTargetPosition();
        CanCrushing = false;
        Array.ForEach(blendShapes, list => list.SetBlendShapedToEnd());
        Drop();
        OnCrushDoneEvent.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!CanCrushing)
        {
            return;
        }

        foreach (BlendShapeList list in blendShapes)
        {
            list.SetBlendShapes();
        }

        if (centring is var (targetX, speed))
        {
            targetPosition.X = Maths.Lerp(targetPosition.X, targetX, Clock.SmoothDelta * speed);
            Transform.Position = targetPosition;
            if (MathF.Abs(targetPosition.X - targetX) < CentredWithin)
            {
                StopTargetPosition();
            }
        }
    }

    protected override void OnDestroy() => LeavePress();

    private void BindArms()
    {
        foreach (BlendShapeList list in blendShapes)
        {
            list.Init(this, PressArmController.InstanceOrNull?.GetPressArm(list.pressSide));
        }
    }

    private void LeavePress()
    {
        PressArmController.CrushingDoneEvent -= CrushingDone;
        PressArmController.StartPressMoveEvent -= StartPressMove;
        PressArmController.StopPressMoveEvent -= StopPressMove;
        StopPressMove();
    }

    private void Drop()
    {
        if (Owner.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
        }

        // The (normal, boost) pair scales the force axis by axis, so the fall always takes the boost component.
        constantForce?.Force *= new Vector3(ParametersManager.Instance.VehicleForceDownFactor(), 0);
        constantForce?.Enabled = true;
    }
}
