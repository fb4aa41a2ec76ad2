/*
 * Decides which components get update callbacks and makes those calls phase by phase. Enlist
 * queues a component for its start if asked, then adds it to the roster of each phase whose
 * callback its type overrides. Running a roster first drains the start queue, then updates the
 * members and drops those no longer active and enabled. The bits in a component's ListedIn mirror
 * its roster membership, so the two must change together.
 */
using System.Reflection;

namespace ScrapPress.Engine;

[Flags]
internal enum UpdatePhases
{
    None = 0,
    Fixed = 1,
    Normal = 2,
    Late = 4,
}

/// <summary>Runs start and update callbacks, in the order in which the components were enabled.</summary>
internal static class Updates
{
    private static readonly Queue<Component> unstarted = [];
    private static readonly Dictionary<Type, UpdatePhases> phasesByType = [];

    public static Roster Fixed { get; } = new(UpdatePhases.Fixed);
    public static Roster Normal { get; } = new(UpdatePhases.Normal);
    public static Roster Late { get; } = new(UpdatePhases.Late);

    public static void Enlist(Component component, bool needsStart)
    {
        if (needsStart)
        {
            unstarted.Enqueue(component);
        }

        // Masking out ListedIn keeps a component that is enabled again before a sweep drops it
        // from being added twice: overriding Normal and Late (6) while listed in Normal (2) leaves
        // 4, Late alone.
        UpdatePhases missing = PhasesOf(component.GetType()) & ~component.ListedIn;
        Fixed.AddIfIn(missing, component);
        Normal.AddIfIn(missing, component);
        Late.AddIfIn(missing, component);
    }

    public static void RunStarts()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            component.RunStart();
        }
    }

    // Most components override no update callback; those cost nothing per frame.
    private static UpdatePhases PhasesOf(Type type)
    {
        if (!phasesByType.TryGetValue(type, out UpdatePhases phases))
        {
            phases = IfOverridden("OnFixedUpdate", UpdatePhases.Fixed)
                | IfOverridden("OnUpdate", UpdatePhases.Normal)
                | IfOverridden("OnLateUpdate", UpdatePhases.Late);
            phasesByType[type] = phases;
        }

        return phases;

        // The lookup finds the most derived override, so Component as the declaring type means
        // that there is none.
        UpdatePhases IfOverridden(string callback, UpdatePhases phase) =>
            type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
                == typeof(Component) ? UpdatePhases.None : phase;
    }

    /// <summary>The components that take part in one phase.</summary>
    public sealed class Roster(UpdatePhases phase)
    {
        private readonly List<Component> members = [];

        public void AddIfIn(UpdatePhases phases, Component component)
        {
            if ((phases & phase) != 0)
            {
                component.ListedIn |= phase;
                members.Add(component);
            }
        }

        public void Run()
        {
            RunStarts();
            int kept = 0;
            for (int i = 0; i < members.Count; i++)
            {
                Component component = members[i];
                component.RunUpdate(phase);
                if (component.IsActiveAndEnabled)
                {
                    // Survivors slide down in order; kept never exceeds i, so no unvisited member
                    // is overwritten.
                    members[kept++] = component;
                }
                else
                {
                    component.ListedIn &= ~phase;
                }
            }

            members.RemoveRange(kept, members.Count - kept);
        }
    }
}
