namespace ScrapPress.World.Scenarios;

/// <summary>
/// Where gravity is weak, a wreck's push towards the cellar is weakened alike, so that it sinks away as slowly as the
/// parts drift down around it.
/// </summary>
internal sealed class LowGravity : Component
{
    private const float EarthGravity = -9.81f;

    protected override void OnCreate() => VehicleShapesController.VehicleObjectLoadedEvent += Weaken;

    protected override void OnDestroy() => VehicleShapesController.VehicleObjectLoadedEvent -= Weaken;

    private static void Weaken(VehicleShapes vehicle, VehicleParams vehicleParams) =>
        vehicle.OnCrushDoneEvent.Add(() => vehicle.Owner.Get<SteadyForce>()?.Force *= Physics.Gravity.Y / EarthGravity);
}
