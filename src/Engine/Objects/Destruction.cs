namespace ScrapPress.Engine;

/// <summary>Holds the entities that are waiting for the last phase of a frame to be destroyed.</summary>
internal static class Destruction
{
    private static readonly List<(Entity Entity, double Due)> waiting = [];

    public static void Schedule(Entity entity, float delay)
    {
        if (!entity.IsDestroyed)
        {
            waiting.Add((entity, Clock.PreciseTime + delay));
        }
    }

    public static void Run()
    {
        // Destroy callbacks may schedule more, so the count is read anew each time round.
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            (Entity entity, double due) = waiting[i];
            if (due <= Clock.PreciseTime)
            {
                entity.DestroyNow();
            }
            else if (!entity.IsDestroyed)
            {
                waiting[kept++] = waiting[i];
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
