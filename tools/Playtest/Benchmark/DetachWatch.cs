namespace ScrapPress.Playtest;

/// <summary>
/// Tells whether parts came off since it last looked, by what arrived in the loose parts' container. The count of
/// loose parts cannot tell this at its limit, where each part that comes off removes the oldest, and voxel cubes keep
/// the bodies they had on the vehicle.
/// </summary>
internal sealed class DetachWatch
{
    private readonly HashSet<SceneObject> seen = [];
    private readonly List<SceneObject> current = [];

    /// <summary>Whether anything arrived in the container since the last call; forgets what has left it.</summary>
    public bool SomethingCameOff() => Arrivals() > 0;

    /// <summary>How many pieces arrived in the container since the last call; forgets what has left it.</summary>
    public int Arrivals()
    {
        current.Clear();
        current.AddRange(VehicleDetachedPartParent.PartParent.Owner.Children);
        int arrived = 0;
        foreach (SceneObject part in current)
        {
            arrived += seen.Add(part) ? 1 : 0;
        }

        seen.IntersectWith(current);
        return arrived;
    }
}
