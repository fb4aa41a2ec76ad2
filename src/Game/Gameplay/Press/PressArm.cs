/// <summary>One arm of the press, moved between two positions or posed by a clip.</summary>
public sealed class PressArm : Component
{
    public CallbackList OnStartCrashingEvent = [];
    public CallbackList OnEndCrashingEvent = [];
    public PressSideEnum pressSide = PressSideEnum.TOP;

    /// <summary>The pivot with the press open: local to its parent, or in the world for an animated arm.</summary>
    public Vector3 startPos;

    /// <summary>The pivot with the press closed, in the same space as <see cref="startPos"/>.</summary>
    public Vector3 endPos;

    /// <summary>The face of the plate; the arm's own node when unset.</summary>
    public Transform? pivotTrans;

    /// <summary>When set, this clip poses the arm, and the two positions are measured from it.</summary>
    public Animator? pivotAnim;

    public string pivotAnimName = "Scene";

    /// <summary>Maps the arm's factor to the clip's normalised time.</summary>
    public Curve pivotAnimCurve = Curve.Linear(0, 0, 1, 0.5f);

    /// <summary>The factor of the press at which this arm starts to move.</summary>
    public float factorDelta;

    public float factorMultiplier = 1;

    /// <summary>The share of the press's power that is lost while this arm crushes.</summary>
    public float loadFactor = 0.2666f;

    public static event Action<PressArm>? ArmStartCrashingEvent;

    public static event Action<PressArm>? ArmEndCrashingEvent;

    public PressSideEnum PressSideType => pressSide;

    /// <summary>Whether the arm is pressing on the vehicle now.</summary>
    public bool isCrushing { get; private set; }

    public bool isMoving { get; private set; }

    public Vector3 PivotPosition => Pivot.Position;

    public Vector3 PivotStartPosition => ToWorld(startPos);

    public Vector3 PivotEndPosition => ToWorld(endPos);

    public float StartRange => pressSide.Coordinate(PivotStartPosition);

    public float EndRange => pressSide.Coordinate(PivotEndPosition);

    public float RangeDistance => Vector3.Distance(PivotStartPosition, PivotEndPosition);

    private Transform Pivot => pivotTrans ?? Transform;

    /// <summary>Places the arm for a factor of the whole press.</summary>
    public void SetPosition(float factor) => Pose(Maths.Clamp01((factor - factorDelta) * factorMultiplier));

    public void SetMoveState(bool state) => isMoving = state;

    public void StartCrushing()
    {
        if (isCrushing)
        {
            return;
        }

        isCrushing = true;
        OnStartCrashingEvent.Invoke();
        ArmStartCrashingEvent?.Invoke(this);
    }

    /// <summary>With <paramref name="onlyWhenNotMove"/> the arm crushes on while the pointer is held.</summary>
    public void StopCrushing(bool onlyWhenNotMove)
    {
        if (!isCrushing || (onlyWhenNotMove && Touches.IsDown))
        {
            return;
        }

        isCrushing = false;
        OnEndCrashingEvent.Invoke();
        ArmEndCrashingEvent?.Invoke(this);
    }

    protected override void OnCreate()
    {
        if (pivotAnim is null)
        {
            return;
        }

        pivotAnim.PlaysAutomatically = false;
        Pose(1);
        endPos = PivotPosition;
        Pose(0);
        startPos = PivotPosition;
    }

    private void Pose(float armFactor)
    {
        if (pivotAnim is null)
        {
            Pivot.LocalPosition = Vector3.Lerp(startPos, endPos, armFactor);
        }
        else
        {
            pivotAnim.Sample(pivotAnimName, pivotAnimCurve.Evaluate(armFactor));
        }
    }

    private Vector3 ToWorld(Vector3 position) =>
        pivotAnim is null && Pivot.Parent is { } parent ? parent.TransformPoint(position) : position;
}
