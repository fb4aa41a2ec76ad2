using System.Globalization;
using System.Reflection;

namespace ScrapPress.Playtest;

/// <summary>What the game holds at one moment: the things that grow when something leaks.</summary>
internal readonly record struct Census(
    int Objects, int Bodies, IReadOnlyDictionary<string, int> ListenersByEvent, double HeapMegabytes)
{
    public int Listeners => ListenersByEvent.Values.Sum();

    /// <summary>Counts, after a full collection so that the heap holds only what is still reachable.</summary>
    public static Census Take()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new Census(
            Scenes.AllObjects().Count,
            Physics.BodyCount,
            CountListeners(),
            GC.GetTotalMemory(forceFullCollection: true) / 1048576.0);
    }

    /// <summary>What has grown beyond the wear of ordinary play since <paramref name="before"/>.</summary>
    public IEnumerable<string> GrowthSince(Census before)
    {
        // Loose parts, voxels and kept wrecks come and go, so a level count still moves by some hundreds.
        if (Objects > before.Objects * 1.25 + 300)
        {
            yield return $"objects grew from {before.Objects} to {Objects}";
        }

        // A voxel vehicle alone breaks into well over a hundred bodies, which stay until they have shrunk away.
        if (Bodies > before.Bodies * 1.25 + 200)
        {
            yield return $"bodies grew from {before.Bodies} to {Bodies}";
        }

        if (Listeners > before.Listeners + 10)
        {
            IReadOnlyDictionary<string, int> earlier = before.ListenersByEvent;
            IEnumerable<string> grown = ListenersByEvent
                .Where(entry => entry.Value > earlier.GetValueOrDefault(entry.Key))
                .OrderByDescending(entry => entry.Value - earlier.GetValueOrDefault(entry.Key))
                .Take(5)
                .Select(entry => $"{entry.Key} {earlier.GetValueOrDefault(entry.Key)} to {entry.Value}");
            yield return $"listeners grew from {before.Listeners} to {Listeners}: {string.Join(", ", grown)}";
        }

        if (HeapMegabytes > before.HeapMegabytes * 1.25 + 16)
        {
            yield return string.Create(
                CultureInfo.InvariantCulture, $"the heap grew from {before.HeapMegabytes:0.0} MB to {HeapMegabytes:0.0} MB");
        }
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Objects,6} objects {Bodies,5} bodies {Listeners,5} listeners {HeapMegabytes,7:0.0} MB heap");

    /// <summary>The handlers on every static event of the game's assemblies, by type and event.</summary>
    private static Dictionary<string, int> CountListeners()
    {
        Dictionary<string, int> count = [];
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs))
        {
            // The compiler's caches of lambdas are filled once each, as the code first runs.
            foreach (Type type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<')))
            {
                foreach (FieldInfo field in type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.FieldType.IsSubclassOf(typeof(Delegate)) && field.GetValue(null) is Delegate handlers)
                    {
                        count[$"{type.Name}.{field.Name}"] = handlers.GetInvocationList().Length;
                    }
                }
            }
        }

        return count;
    }

    private static bool IsOurs(Assembly assembly) =>
        assembly.GetName().Name is { } name && (name == "Tarvel" || name.StartsWith("ScrapPress.", StringComparison.Ordinal))
        && name != "ScrapPress.Playtest";
}
