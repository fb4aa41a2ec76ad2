namespace ScrapPress.Engine;

/// <summary>Holds creation callbacks back while objects are being put together and wired.</summary>
public static class Building
{
    private static List<Component> waiting = [];
    private static int depth;

    internal static bool InProgress => depth > 0;

    /// <summary>When the outermost scope ends, the new components are created in the order they were added.</summary>
    public static Scope Begin()
    {
        depth++;
        return default;
    }

    internal static void Defer(Component component) => waiting.Add(component);

    private static void End()
    {
        if (--depth > 0 || waiting.Count == 0)
        {
            return;
        }

        // A creation callback may open a scope of its own, which needs an empty list.
        List<Component> built = waiting;
        waiting = [];
        foreach (Component component in built)
        {
            component.RefreshState();
        }
    }

    public readonly struct Scope : IDisposable
    {
        public void Dispose() => End();
    }
}
