/*
 * Keeps the started routines in one list and resumes those whose wait belongs to the phase being
 * run. Start runs a routine's first steps at once; each later Run is a numbered pass that resumes
 * what is due, then drops the routines that have ended.
 */
namespace ScrapPress.Engine;

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> running = [];

    /// <summary>Counts calls of <see cref="Run"/>. No wait ends in the pass that began it.</summary>
    public static long Pass { get; private set; }

    public static int Count => running.Count;

    public static Routine Start(Component component, IEnumerator<Wait> steps, string? name)
    {
        var routine = new Routine(component, steps, name);
        if (component.IsDestroyed || !component.Owner.ActiveInHierarchy)
        {
            EngineLog.Warning($"A routine of {component} was not started, because the object is not active.");
            routine.Stop();
            return routine;
        }

        // Listed before its first steps run, so that they can already stop it by name and routines
        // they start come after it.
        running.Add(routine);
        routine.Resume(isFirstStep: true);
        return routine;
    }

    public static void Stop(Component component, string name)
    {
        foreach (Routine routine in running)
        {
            if (routine.Component == component && routine.Name == name)
            {
                routine.Stop();
            }
        }
    }

    public static void Run(RoutinePhase phase)
    {
        Pass++;
        // Goes by index because a resumed routine may start others, which lengthens the list. One
        // that begins its wait in pass 7 has WaitPass 7 and is passed over until pass 8 or later.
        for (int i = 0; i < running.Count; i++)
        {
            Routine routine = running[i];
            if (routine.IsRunning && routine.Phase == phase && routine.WaitPass < Pass)
            {
                routine.Resume();
            }
        }

        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
