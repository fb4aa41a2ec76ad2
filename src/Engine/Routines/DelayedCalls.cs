namespace ScrapPress.Engine;

/// <summary>Calls that components have asked for at a later game time.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> calls = [];

    public static void Add(Component component, Action action, float delay, float? interval) =>
        calls.Add(new Call(component, action, interval) { Due = Clock.PreciseTime + delay });

    /// <summary>With no name, cancels all of the component's calls.</summary>
    public static void Cancel(Component component, string? name)
    {
        foreach (Call call in calls)
        {
            call.Over |= call.Matches(component, name);
        }
    }

    public static bool IsPending(Component component, string name)
    {
        foreach (Call call in calls)
        {
            if (!call.Over && call.Matches(component, name))
            {
                return true;
            }
        }

        return false;
    }

    public static void Run()
    {
        // Calls added meanwhile wait for the next frame, so one that asks for itself again cannot spin.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue();
        }

        calls.RemoveAll(static call => call.Over);
    }

    private sealed class Call(Component component, Action action, float? interval)
    {
        public double Due { get; set; }

        public bool Over { get => field || component.IsDestroyed; set; }

        public bool Matches(Component other, string? name) =>
            other == component && (name is null || name == action.Method.Name);

        public void RunIfDue()
        {
            if (!Over && Clock.PreciseTime >= Due)
            {
                Over = interval is null;
                Due += interval ?? 0f;
                Guard.Run(action);
            }
        }
    }
}
