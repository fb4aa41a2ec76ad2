/// <summary>Opens the vehicle store, once the player has unlocked a vehicle.</summary>
public sealed class VehicleStoreOpenButton : BoardOpenButton
{
    /// <summary>Whether the badge counts the vehicles that can be bought now, rather than all locked ones.</summary>
    public bool notifVehiclesCanBought = true;

    protected override BoardManager.Board Board => BoardManager.Board.vehicleStore;

    protected override bool IsOffered => VehicleShapesController.Instance.UnlockedVehicleCount() > 0;

    protected override int WaitingCount => notifVehiclesCanBought
        ? VehicleShapesController.Instance.LockedVehiclesWhichCanBeBuyNow()
        : VehicleShapesController.Instance.LockedVehicleCount();

    protected override bool CountDrifts => notifVehiclesCanBought;

    protected override void OnCreate() => VehicleParams.VehicleUnlockedEvent += VehicleUnlocked;

    protected override void OnDestroy() => VehicleParams.VehicleUnlockedEvent -= VehicleUnlocked;

    private void VehicleUnlocked(VehicleParams vehicle)
    {
        if (Owner.ActiveInHierarchy)
        {
            OnEnable();
        }
    }
}
