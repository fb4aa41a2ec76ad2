using Utils;

/// <summary>The magnet that lowers each vehicle onto the press and rises back empty.</summary>
public sealed class VehicleFeeder : ActorSingleton<VehicleFeeder>
{
    private const float RiseSpeedFactor = 2.5f;

    /// <summary>The local height of this object over the animation time.</summary>
    public Curve positionCurve = Curve.EaseInOut(0, 25, 2, 0);

    /// <summary>The magnet itself, which is moved onto the top of each vehicle.</summary>
    public required Transform feederLocalTrans;

    /// <summary>Animation time per second, as a (normal, boost) pair.</summary>
    private Vector2 speed = new(2);

    private bool isShowing;
    private float animFactor;
    private Action? onDoneAction;

    /// <summary>Takes a vehicle at the top and calls back once it is down.</summary>
    public void ShowAnim(VehicleShapes? vehicle, Action? doneAction)
    {
        onDoneAction = doneAction;
        if (vehicle is not null)
        {
            Grip(vehicle);
        }

        animFactor = 0;
        SetPosition();
        isShowing = true;
        Ticking = true;
        SfxManager.Instance.PlaySound(SfxClipType.magnetDown);
    }

    /// <summary>Jumps back to the top without calling back.</summary>
    public void StopAnim()
    {
        onDoneAction = null;
        animFactor = 0;
        SetPosition();
        SfxManager.Instance.StopSound(SfxClipType.magnetDown);
        SfxManager.Instance.StopSound(SfxClipType.magnetDrop);
        Ticking = false;
    }

    public void SetPosition()
    {
        animFactor = Math.Clamp(animFactor, 0, positionCurve.EndTime);
        Transform.LocalPosition = Transform.LocalPosition with { Y = positionCurve.Evaluate(animFactor) };
    }

    public void TestAnimShow() => ShowAnim(null, null);

    public void TestAnimHide() => isShowing = false;

    public void OnParameterChanged(ParametersManager.ParameterType type, int upgradeLevel, int upgradePerScenario)
    {
        if (type == ParametersManager.ParameterType.speed)
        {
            speed = ParametersManager.Instance.MagnetSpeed();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Ticking = false;
        ParametersManager.Instance.OnParameterChangedEvent += OnParameterChanged;
    }

    // The upgrade buttons announce their levels only once they are shown.
    protected override void OnStart() => speed = ParametersManager.Instance.MagnetSpeed();

    protected override void OnUpdate()
    {
        float step = Clock.Delta * ParametersManager.GetSpeedValue(speed);
        animFactor += isShowing ? step : -RiseSpeedFactor * step;
        SetPosition();
        if (!isShowing)
        {
            Ticking = animFactor > 0;
        }
        else if (animFactor >= positionCurve.EndTime)
        {
            LetGo();
        }
    }

    protected override void OnDestroy() =>
        ParametersManager.InstanceOrNull?.OnParameterChangedEvent -= OnParameterChanged;

    private void Grip(VehicleShapes vehicle)
    {
        vehicle.Transform.SetParent(Transform);
        vehicle.Transform.LocalPosition = Vector3.Zero;
        Vector3 roof = feederLocalTrans.Parent?.InverseTransformPoint(vehicle.PositionUp) ?? vehicle.PositionUp;
        feederLocalTrans.LocalPosition = new Vector3(0, roof.Y, 0);
    }

    private void LetGo()
    {
        isShowing = false;
        Action? done = onDoneAction;
        onDoneAction = null;
        done?.Invoke();
        SfxManager.Instance.StopSound(SfxClipType.magnetDown);
        SfxManager.Instance.PlaySound(SfxClipType.magnetDrop);
    }
}
