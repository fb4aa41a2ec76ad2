/// <summary>The floor of the press: pays for a crushed vehicle, drops the wreck, and calls for the next one.</summary>
public sealed class PlatformDoors : Component
{
    public const string AnimationClipName = "anim";

    public CallbackList OnOpenEvent = [];
    public CallbackList OnOpenEndEvent = [];
    public CallbackList OnCloseEvent = [];
    public CallbackList OnCloseEndEvent = [];
    public Curve openCurve = Curve.EaseInOut(0, 0, 1, 1);
    public Curve closeCurve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>The height below which a wreck counts as gone.</summary>
    public float closePositionY = -5;

    public Platform[] platforms = [];

    /// <summary>Doors posed by a clip named <see cref="AnimationClipName"/>.</summary>
    public Animator[] animations = [];

    /// <summary>How many wrecks are kept while high quality is on.</summary>
    public int doneCarsCount4 = 4;

    /// <summary>How many wrecks are kept while high quality is off, despite the name.</summary>
    public int doneCarsCountHQ4 = 8;

    /// <summary>Seconds with the doors open after which a wreck counts as gone anyway.</summary>
    public float forceCloseDelay = 2;

    private readonly Queue<SceneObject> doneCarsQueue = [];
    private readonly CurveMotion motion = new();
    private Vector2 speed = Vector2.One;
    private bool isAnimating;
    private bool openingDoors;
    private VehicleShapes? vehicle;

    public int DoneCarsCount => QualityManager.Instance.HqEnabled ? doneCarsCount4 : doneCarsCountHQ4;

    public void CrushingDone()
    {
        if (VehicleShapesController.Instance.CurrentVehicle is { } crushed)
        {
            CoinsManager.Instance.AddCoinsForCar(crushed.Position);
        }

        OpenDoors();
    }

    /// <summary>Opens the doors without paying.</summary>
    public void CrushingDoneRelease() => OpenDoors();

    public void TestAnimShow() => OpenDoors();

    public void TestAnimHide() => CloseDoors();

    public void OpenDoors()
    {
        if (openingDoors)
        {
            return;
        }

        vehicle = VehicleShapesController.Instance.CurrentVehicle;
        VehicleShapesController.Instance.ClearCurrentVehicle();
        motion.Amount = 0;
        StartMoving(opening: true, SfxClipType.doorOpen, OnOpenEvent);
    }

    public void CloseDoors()
    {
        if (openingDoors)
        {
            StartMoving(opening: false, SfxClipType.doorClose, OnCloseEvent);
        }
    }

    /// <summary>Ends the disposal of a wreck.</summary>
    public void CarIsDone()
    {
        if (vehicle.IsAlive() && !doneCarsQueue.Contains(vehicle.Owner))
        {
            KeepWreck(vehicle.Owner);
        }

        StopRoutines(nameof(ForceCloseCor));
        GameManager.Instance.NextCar();
        CloseDoors();
    }

    /// <summary>Ends the disposal of a wreck that still rests on the open doors after a delay.</summary>
    public IEnumerator<Wait> ForceCloseCor()
    {
        yield return Wait.Seconds(forceCloseDelay);
        if (openingDoors)
        {
            CarIsDone();
        }
    }

    public void OnParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type == ParametersManager.ParameterType.speed)
        {
            speed = ParametersManager.Instance.DoorsSpeed();
        }
    }

    protected override void OnCreate()
    {
        Array.ForEach(platforms, platform => platform.Init());
        Array.ForEach(animations, animation => animation.PlaysAutomatically = false);
        PressArmController.CrushingDoneEvent += CrushingDone;
        ParametersManager.Instance.OnParameterChangedEvent += OnParameterChanged;
    }

    // The upgrades may have announced their levels before this scenario's scene existed.
    protected override void OnStart() => speed = ParametersManager.Instance.DoorsSpeed();

    protected override void OnUpdate()
    {
        if (isAnimating)
        {
            Animate();
        }

        if (openingDoors && vehicle.IsAlive() && vehicle.Position.Y < closePositionY)
        {
            CarIsDone();
        }
    }

    protected override void OnDestroy()
    {
        PressArmController.CrushingDoneEvent -= CrushingDone;
        ParametersManager.InstanceOrNull?.OnParameterChangedEvent -= OnParameterChanged;
    }

    private void StartMoving(bool opening, SfxClipType sound, CallbackList started)
    {
        isAnimating = true;
        openingDoors = opening;
        SfxManager.Instance.PlaySound(sound);
        started.Invoke();
    }

    private void Animate()
    {
        float curveSpeed = ParametersManager.GetSpeedValue(speed);
        bool arrived = openingDoors ? motion.Forward(openCurve, curveSpeed) : motion.Back(closeCurve, curveSpeed);
        Pose(motion.Amount);
        if (!arrived)
        {
            return;
        }

        isAnimating = false;
        if (openingDoors)
        {
            Opened();
        }
        else
        {
            OnCloseEndEvent.Invoke();
        }
    }

    private void Pose(float opening)
    {
        foreach (Platform platform in platforms)
        {
            platform.SetOpenState(opening);
        }

        foreach (Animator animation in animations)
        {
            animation.Sample(AnimationClipName, opening);
        }
    }

    private void Opened()
    {
        OnOpenEndEvent.Invoke();
        if (vehicle.IsAlive())
        {
            StartRoutine(ForceCloseCor(), nameof(ForceCloseCor));
        }
        else
        {
            CarIsDone();
        }
    }

    private void KeepWreck(SceneObject wreck)
    {
        doneCarsQueue.Enqueue(wreck);
        if (doneCarsQueue.Count > DoneCarsCount && doneCarsQueue.Dequeue().OrNull() is { } oldest)
        {
            oldest.SetActive(false);
            oldest.Destroy();
        }
    }

    /// <summary>One hinged half of the floor.</summary>
    public sealed class Platform
    {
        public required Transform trans;

        /// <summary>Euler angles of the open position.</summary>
        public Vector3 openRotation;

        private Vector3 defRot;

        public void Init() => defRot = trans.LocalEulerAngles;

        public void SetOpenState(float factor) => trans.LocalEulerAngles = Maths.Lerp(defRot, openRotation, factor);
    }
}
