/*
 * Turns the pointer state and the holds on the press into one factor per frame, and places the
 * arms, gears and scrolling materials by it. OnUpdate settles whether the press is driven, lets
 * Advance or Retreat shift the raw moveFactor, and smooths that into CurrentMoveFactor, which
 * triggers FinishCrush near its end. Crushing arms feed back into this, since their load lowers
 * ArmsPower and so slows the next advance. Speeds and power are cached from the upgrades and
 * reread when a change is announced.
 */
using Utils;
using Utils.Cameras;

/// <summary>Drives all arms of the press through one factor, from 0 (open) to 1 (closed).</summary>
public sealed partial class PressArmController : ActorSingleton<PressArmController>
{
    /// <summary>
    /// Smoothing covers only part of the remaining gap each frame, so the factor creeps towards 1
    /// and may not reach it exactly.
    /// </summary>
    private const float CrushedFactor = 0.999f;
    /// <summary>
    /// Keeps a heavily loaded press moving. Four arms with a load of 0.2666 would leave 1 - 1.0664,
    /// which is below zero and would drive the press backwards.
    /// </summary>
    private const float LeastArmsPower = 0.2f;

    public GearsController[] gearsControllers = [];
    public MaterialRenderers[] materialOffsetAnims = [];

    /// <summary>Whether to centre the vehicle between the two side points while crushing.</summary>
    public bool centerVehiclePosition;

    public float centerVehiclePositionSpeed = 5;
    public Transform? leftPosTrans;
    public Transform? rightPosTrans;

    // (normal, boost) pairs, taken from the upgrades.
    private Vector2 pressSpeed = new(5);
    private Vector2 backPressSpeed = new(10);
    private Vector2 lerpSpeed = new(8);
    private Vector2 pressPowerFactor = new(1);

    /// <summary>
    /// Gathered once on creation, so an arm added to the hierarchy later is neither moved nor
    /// counted.
    /// </summary>
    private PressArm[] arms = [];
    /// <summary>
    /// Null unless centring is on and both side points are set.
    /// </summary>
    private (TransformPosition Left, TransformPosition Right)? innermost;
    private VehicleShapes? currentVehicle;
    private bool isMoving;
    /// <summary>
    /// The raw factor, which the smoothed one trails.
    /// </summary>
    private float moveFactor;
    /// <summary>
    /// The lowest power met since the last halt; falling below it means that further load has come
    /// on.
    /// </summary>
    private float lastPowerFactor = 1;

    public delegate void PressStateDelegate();

    public static event PressStateDelegate? StartPressMoveEvent;

    /// <summary>The press stopped moving or was blocked.</summary>
    public static event PressStateDelegate? StopPressMoveEvent;

    /// <summary>Raised once per vehicle, when the arms have closed.</summary>
    public static event PressStateDelegate? CrushingDoneEvent;

    /// <summary>The smoothed factor that places the arms.</summary>
    public float CurrentMoveFactor { get; private set; }

    /// <summary>
    /// Also true for a press without arms, where both counts are 0.
    /// </summary>
    public bool IsAllArmCrushing => ArmsCrushingCount == arms.Length;

    public bool IsAnyArmCrushing => ArmsCrushingCount > 0;

    public int ArmsCrushingCount
    {
        get
        {
            int count = 0;
            foreach (PressArm arm in arms)
            {
                count += arm.isCrushing ? 1 : 0;
            }

            return count;
        }
    }

    /// <summary>The share of the press's speed that the crushing arms leave.</summary>
    public float ArmsPower
    {
        get
        {
            float power = 1;
            foreach (PressArm arm in arms)
            {
                power -= arm.isCrushing ? arm.loadFactor : 0;
            }

            return MathF.Max(power, LeastArmsPower);
        }
    }

    /// <summary>Factor units per second with no load.</summary>
    public float PressSpeed => ParametersManager.GetSpeedValue(pressSpeed * pressPowerFactor);

    public float BackPressSpeed => ParametersManager.GetSpeedValue(backPressSpeed);

    public float ActualPressSpeed => ArmsPower * PressSpeed;

    /// <summary>
    /// Seconds for the whole travel before smoothing: a speed of 5 gives 0.2.
    /// </summary>
    public float CrushTimeWithoutLoad => 1 / PressSpeed;

    /// <summary>
    /// Manual crushing needs the pointer held; otherwise the press drives itself.
    /// </summary>
    private static bool CanCrush => !GameManager.Instance.IsManuallyCrush || Touches.IsDown;

    public PressArm? GetPressArm(PressSideEnum pressSide) => Array.Find(arms, arm => arm.pressSide == pressSide);

    /// <summary>
    /// Answers the world origin when no arm has this side, so a caller that must tell the two apart
    /// should use GetPressArm.
    /// </summary>
    public Vector3 GetPressPosition(PressSideEnum pressSide) => GetPressArm(pressSide)?.PivotPosition ?? Vector3.Zero;

    /// <summary>Fills <see cref="gearsControllers"/> while a scene is being put together.</summary>
    public void CollectAllGearsControllers() => gearsControllers = [.. Owner.GetAllInChildren<GearsController>()];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (centerVehiclePosition && leftPosTrans is not null && rightPosTrans is not null)
        {
            innermost = (new(leftPosTrans, itsLeftSide: true), new(rightPosTrans, itsLeftSide: false));
        }

        centerVehiclePosition = innermost is not null;
        Array.ForEach(materialOffsetAnims, scroller => scroller.Init());
        arms = [.. Owner.GetAllInChildren<PressArm>()];

        GameManager.Instance.OnGameInited += GameInited;
        ParametersManager.Instance.OnParameterChangedEvent += ParameterChanged;
        VehicleShapesController.VehicleObjectLoadedEvent += VehicleObjectLoaded;

        // A scenario that is swapped in during play has missed the start of the session.
        Ticking = GameManager.inGameplay;
    }

    protected override void OnStart()
    {
        // The event reports only changes, so the values already in force are fetched here to
        // replace the field defaults.
        ReadSpeeds();
        ReadPower();
    }

    protected override void OnUpdate()
    {
        if (arms.Length == 0)
        {
            return;
        }

        // Must precede the choice below, which reads the isMoving set here. A blocked press
        // retreats even while it is being driven.
        SetArmsMoveState(CanCrush);
        float speed = isMoving && !IsBlocked ? Advance() : Retreat();
        // The share of the gap closed this frame: 0.02 seconds at a speed of 8 gives 0.16.
        float smoothing = Clock.Delta * ParametersManager.GetSpeedValue(lerpSpeed);
        // Without the clamp, a press held shut would pile up travel beyond 1 and have to undo it
        // before opening.
        moveFactor = Maths.Clamp01(moveFactor);
        CurrentMoveFactor = Maths.Lerp(CurrentMoveFactor, moveFactor, smoothing);
        UpdateLoopPitch(speed, smoothing);

        if (CurrentMoveFactor >= CrushedFactor)
        {
            FinishCrush();
        }

        PlaceMovingParts();
        UpdateCentring();
        UpdateCrushingSounds();
    }

    protected override void OnDestroy()
    {
        // The singletons may already be gone during teardown. The vehicle event is static, so a
        // handler left on it would keep this press reachable.
        GameManager.InstanceOrNull?.OnGameInited -= GameInited;
        ParametersManager.InstanceOrNull?.OnParameterChangedEvent -= ParameterChanged;
        VehicleShapesController.VehicleObjectLoadedEvent -= VehicleObjectLoaded;
    }

    private void GameInited() => Ticking = true;

    private void ParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type == ParametersManager.ParameterType.speed)
        {
            ReadSpeeds();
        }
        else if (type == ParametersManager.ParameterType.power)
        {
            ReadPower();
        }
    }

    private void ReadSpeeds()
    {
        pressSpeed = ParametersManager.Instance.PressSpeed();
        backPressSpeed = ParametersManager.Instance.BackPressSpeed();
        lerpSpeed = ParametersManager.Instance.PressLerpSpeed();
    }

    private void ReadPower()
    {
        pressPowerFactor = ParametersManager.Instance.PowerFactor();
        // On start this also picks up a vehicle that was loaded before the press began to listen.
        Follow(VehicleShapesController.Instance.CurrentVehicle);
    }

    private void VehicleObjectLoaded(VehicleShapes vehicle, VehicleParams vehicleParams) => Follow(vehicle);

    private void Follow(VehicleShapes? vehicle)
    {
        // The side points remember their furthest reach, so the marks left by one vehicle would
        // shift the centre of the next.
        innermost?.Left.ResetPosition();
        innermost?.Right.ResetPosition();
        currentVehicle = vehicle;
    }

    private void SetArmsMoveState(bool state)
    {
        // Acting only on a change raises the events and restarts the loop once per switch, not
        // every frame.
        if (state == isMoving || !GameManager.inGameplay)
        {
            return;
        }

        // Sounds on setting off and on letting go alike, but not while the press is held open.
        if (!IsBlocked)
        {
            PlayPressSound(SfxClipType.pressStart);
        }

        isMoving = state;
        if (state)
        {
            StartPressMoveEvent?.Invoke();
            StartLoopSound();
        }
        else
        {
            Halt();
        }
    }

    private void Halt()
    {
        StopPressMoveEvent?.Invoke();
        // Full power again, so the first contact of the next advance counts as a hit.
        lastPowerFactor = 1;
        foreach (PressArm arm in arms)
        {
            arm.StopCrushing(onlyWhenNotMove: false);
        }
    }

    /// <summary>Closes the arms for one frame and answers their speed.</summary>
    private float Advance()
    {
        // Each newly loaded arm gives one hit: with loads of 0.2666 the mark falls from 1 to
        // 0.7334, then to 0.4668. Power that returns does not raise it, so an arm that lets go and
        // touches again stays silent until a halt.
        if (lastPowerFactor > ArmsPower)
        {
            lastPowerFactor = ArmsPower;
            Hit();
        }

        moveFactor += Clock.Delta * ActualPressSpeed;
        return ActualPressSpeed;
    }

    /// <summary>Opens the arms for one frame and answers their speed.</summary>
    private float Retreat()
    {
        moveFactor -= Clock.Delta * BackPressSpeed;
        // Fully open reports 0 although the press still retreats, which lets the loop pitch settle
        // to idle.
        return moveFactor > 0 ? BackPressSpeed : 0;
    }

    private void Hit()
    {
        // Spares a hit sound that is still playing; the shake and the vibration follow regardless.
        if (!SfxManager.Instance.IsPlayingSound(SfxClipType.pressHit))
        {
            PlayPressSound(SfxClipType.pressHit);
        }

        CameraTilt.InstanceOrNull?.Shake();
        VibrationManager.Instance.PlayVibe(HapticKind.HeavyImpact, force: false);
    }

    private void PlaceMovingParts()
    {
        foreach (PressArm arm in arms)
        {
            arm.SetPosition(CurrentMoveFactor);
        }

        foreach (GearsController gears in gearsControllers)
        {
            gears.SetPosition(CurrentMoveFactor);
        }

        foreach (MaterialRenderers scroller in materialOffsetAnims)
        {
            scroller.UpdateAnim(CurrentMoveFactor);
        }
    }

    private void UpdateCentring()
    {
        if (innermost is not var (left, right) || !IsAnyArmCrushing || !currentVehicle.IsAlive())
        {
            return;
        }

        if (isMoving)
        {
            // Uses the furthest reach of each side, not the present points: marks at -1 and 3 put
            // the middle at 1. The vehicle follows more slowly as load slows the press.
            float middle = (left.Position.X + right.Position.X) / 2;
            currentVehicle.SetTargetPosition(middle, centerVehiclePositionSpeed * ActualPressSpeed);
        }
        else
        {
            currentVehicle.StopTargetPosition();
        }
    }
}
