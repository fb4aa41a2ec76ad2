/// <summary>Tilts its object when a vehicle has been crushed, and back for the next one.</summary>
public sealed class CameraTiltOnCrush : Component
{
    /// <summary>Whether to tilt back only when the next vehicle has been set down.</summary>
    public bool tiltOutOnReady;

    public Curve tiltCurve = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>Curve time per second.</summary>
    public float speed = 3;

    public Vector3 startLocRot;
    public Vector3 endLocRot;

    private readonly CurveMotion motion = new();
    private bool itTilted;

    public void TiltIn() => SetTilted(true);

    /// <summary>Tilts in once the press has crushed the vehicle.</summary>
    public void CrushingDone() => TiltIn();

    public void TiltOut() => SetTilted(false);

    public void VehicleObjectLoaded(VehicleShapes vehicle, VehicleParams vehicleParams)
    {
        if (!tiltOutOnReady)
        {
            TiltOut();
        }
    }

    public void VehicleObjectReady(VehicleShapes vehicle, VehicleParams vehicleParams)
    {
        if (tiltOutOnReady)
        {
            TiltOut();
        }
    }

    protected override void OnCreate()
    {
        Ticking = false;
        PressArmController.CrushingDoneEvent += CrushingDone;
        VehicleShapesController.VehicleObjectLoadedEvent += VehicleObjectLoaded;
        VehicleShapesController.VehicleObjectIsReadyEvent += VehicleObjectReady;
    }

    protected override void OnUpdate()
    {
        bool arrived = itTilted ? motion.Forward(tiltCurve, speed) : motion.Back(tiltCurve, speed);
        Transform.LocalEulerAngles = Maths.Lerp(startLocRot, endLocRot, motion.Amount);
        Ticking = !arrived;
    }

    protected override void OnDestroy()
    {
        PressArmController.CrushingDoneEvent -= CrushingDone;
        VehicleShapesController.VehicleObjectLoadedEvent -= VehicleObjectLoaded;
        VehicleShapesController.VehicleObjectIsReadyEvent -= VehicleObjectReady;
    }

    private void SetTilted(bool tilted)
    {
        Ticking |= tilted != itTilted;
        itTilted = tilted;
    }
}
