/*
 * Keeps a queue of show times for each placement and compares its length with the cap in the
 * phone's settings. Both public methods reach the queue through RecentShows, which first drops
 * expired times.
 */
namespace ScrapPress.StandIns.Ads;

/// <summary>Limits how many ads each placement shows in an hour.</summary>
internal sealed class PlacementCaps
{
    private const float WindowSeconds = 3600;

    private readonly Dictionary<string, Queue<float>> showTimes = [];

    public bool IsCapped(string placement) => RecentShows(placement).Count >= Phone.Settings.PlacementCap;

    /// <summary>Counts a show, unless the placement is capped.</summary>
    public bool TryCount(string placement)
    {
        if (IsCapped(placement))
        {
            return false;
        }

        RecentShows(placement).Enqueue(Clock.RealTime);
        return true;
    }

    private Queue<float> RecentShows(string placement)
    {
        if (!showTimes.TryGetValue(placement, out var times))
        {
            showTimes[placement] = times = [];
        }

        // Times are added in clock order, so the loop can stop at the first one inside the window;
        // a show exactly 3600 seconds old still counts.
        while (times.TryPeek(out float oldest) && Clock.RealTime - oldest > WindowSeconds)
        {
            times.Dequeue();
        }

        return times;
    }
}
