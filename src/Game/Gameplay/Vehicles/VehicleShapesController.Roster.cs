public sealed partial class VehicleShapesController
{
    /// <summary>
    /// Leaves out LENGTH, so VehicleByType has no key for it, and a query for that value finds no
    /// vehicles.
    /// </summary>
    private static readonly VehicleTypeEnum[] Rarities =
        [VehicleTypeEnum.COMMON, VehicleTypeEnum.RARE, VehicleTypeEnum.LEGENDARY];

    /// <summary>The roster, in the order in which the store lists it.</summary>
    public VehicleParams[] vehicles = [];

    /// <summary>Records outside the roster, which are found only by name or by index.</summary>
    public VehicleParams[] specialObjects = [];

    /// <summary>
    /// May name only some rarities: with just RARE here, TypeOrder gives RARE, COMMON, LEGENDARY.
    /// </summary>
    public List<VehicleTypeEnum> typeOrder = [];

    public VehicleParams[] Vehicles => vehicles;

    public VehicleParams[] SpecialObjects => specialObjects;

    /// <summary>The preferred order of the rarities, followed by those it lacks.</summary>
    public List<VehicleTypeEnum> TypeOrder => [.. typeOrder, .. Rarities.Except(typeOrder)];

    /// <summary>The vehicles of each rarity, cheapest first.</summary>
    private Dictionary<VehicleTypeEnum, VehicleParams[]> VehicleByType => field ??= Rarities.ToDictionary(
        type => type,
        type => vehicles.Where(vehicle => vehicle.vehicleType == type).OrderBy(vehicle => vehicle.price).ToArray());

    /// <summary>
    /// Spreads the cached array into a new one, so a caller may reorder the result without
    /// disturbing the price order kept here.
    /// </summary>
    public VehicleParams[] VehiclesByType(VehicleTypeEnum type) => [.. OfType(type)];

    /// <summary>The owned vehicles without the excepted ones, though never fewer than one.</summary>
    public VehicleParams[] GetOwnVehicles(VehicleParams?[]? except = null) => Owned(vehicles, except);

    public VehicleParams[] GetOwnVehicles(VehicleTypeEnum type, VehicleParams?[]? except = null) =>
        Owned(OfType(type), except);

    public VehicleParams GetRandomOwnVehicle(VehicleParams?[]? except = null) => Rng.Pick(GetOwnVehicles(except));

    /// <summary>
    /// Null only when no vehicle of this rarity is owned, because the exceptions alone cannot empty
    /// the list.
    /// </summary>
    public VehicleParams? GetRandomOwnVehicle(VehicleTypeEnum type, VehicleParams?[]? except = null) =>
        GetOwnVehicles(type, except) is { Length: > 0 } owned ? Rng.Pick(owned) : null;

    public VehicleParams[] GetLockedVehicles() => Array.FindAll(vehicles, IsLocked);

    public VehicleParams[] GetLockedVehicles(VehicleTypeEnum type) => Array.FindAll(OfType(type), IsLocked);

    public int LockedVehicleCount() => vehicles.Count(IsLocked);

    /// <summary>How many vehicles the player has gained beyond those owned at the start.</summary>
    public int UnlockedVehicleCount() =>
        vehicles.Count(vehicle => vehicle.IsAvailable() && !vehicle.isAvailableAtStart);

    public int LockedVehiclesWhichCanBeBuyNow() =>
        vehicles.Count(vehicle => IsLocked(vehicle) && vehicle.CanUnlockByCoins());

    public bool CanUnlockAnyVehicle() => FirstVehicleToUnlock() is not null;

    /// <summary>
    /// Goes by roster order, whereas the variant for one rarity goes by price and so finds its
    /// cheapest locked vehicle.
    /// </summary>
    public VehicleParams? FirstVehicleToUnlock() => Array.Find(vehicles, IsLocked);

    public bool UnlockFirstLockedVehicle() => FirstVehicleToUnlock()?.Unlock() ?? false;

    public VehicleParams? FirstVehicleToUnlockFromType(VehicleTypeEnum type) => Array.Find(OfType(type), IsLocked);

    public bool CanUnlockVehicleFromType(VehicleTypeEnum type) => FirstVehicleToUnlockFromType(type) is not null;

    /// <summary>
    /// Ignores case, and the roster wins over a special object of the same name.
    /// </summary>
    public VehicleParams? GetVehicleByName(string name) => vehicles.Concat(specialObjects)
        .FirstOrDefault(vehicle => vehicle.dataName.Equals(name, StringComparison.OrdinalIgnoreCase));

    public VehicleParams GetSpecialObject(int index) => specialObjects[index];

    private static bool IsLocked(VehicleParams vehicle) => !vehicle.IsAvailable();

    private static VehicleParams[] Owned(VehicleParams[] among, VehicleParams?[]? except)
    {
        List<VehicleParams> owned = [.. among.Where(vehicle => vehicle.IsAvailable())];
        // Exceptions apply in their order, and null entries are skipped. With A and B owned and
        // both excepted, A goes and B stays, as it is then the last one.
        foreach (VehicleParams excepted in (except ?? []).OfType<VehicleParams>())
        {
            if (owned.Count > 1)
            {
                owned.Remove(excepted);
            }
        }

        return [.. owned];
    }

    /// <summary>
    /// Returns the cached array itself, grouped and sorted on first use; later changes to the
    /// roster or to prices do not reach it.
    /// </summary>
    private VehicleParams[] OfType(VehicleTypeEnum type) => VehicleByType.GetValueOrDefault(type, []);

    /// <summary>
    /// Runs in OnCreate before the spawn list is drawn up, since that list is filled from the owned
    /// vehicles. The roster must hold at least one vehicle.
    /// </summary>
    private void PrepareRoster()
    {
        if (vehicles.All(IsLocked))
        {
            vehicles[0].isAvailableAtStart = true;
        }

        // The index restarts at 0 in each rarity, so three common and two rare vehicles get 0, 1,
        // 2 and 0, 1. Equal prices keep their roster order.
        foreach ((int index, VehicleParams vehicle) in VehicleByType.Values.SelectMany(rarity => rarity.Index()))
        {
            vehicle.VehicleOrderIndex = index;
        }
    }
}
