/// <summary>Keeps the number of loose parts down by removing the oldest.</summary>
public static class VehiclePartLimitCounter
{
    public const int PartsLimitCount = 64;

    /// <summary>Oldest first.</summary>
    private static readonly List<VehiclePart> vehicleParts = [];

    /// <summary>The loose parts there are now.</summary>
    public static int Count => vehicleParts.Count;

    public static void AddDetachedPart(VehiclePart part)
    {
        if (part is ParticlesPartAnimation)
        {
            return;
        }

        while (vehicleParts.Count >= PartsLimitCount)
        {
            VehiclePart oldest = vehicleParts[0];
            PartDestroyed(oldest);
            oldest.OrNull()?.OnDestroyPart();
        }

        vehicleParts.Add(part);
        part.OnDestroyEvent += PartDestroyed;
    }

    public static void PartDestroyed(VehiclePart part)
    {
        part.OnDestroyEvent -= PartDestroyed;
        vehicleParts.Remove(part);
    }

    public static void CleanUp() => vehicleParts.Clear();
}
