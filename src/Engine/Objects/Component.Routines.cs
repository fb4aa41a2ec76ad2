namespace ScrapPress.Engine;

public abstract partial class Component
{
    /// <summary>Counts up to stop every routine started so far, without searching for them.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the first step at once and the others as their waits end. The routine stops when this component is
    /// destroyed or its object deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null) => Routines.Start(this, steps, name);

    /// <summary>Stops the routine, if there is one.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops this component's routines that were started under <paramref name="name"/>.</summary>
    public void StopRoutines(string name) => Routines.Stop(this, name);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>
    /// Calls <paramref name="action"/> after a time in game seconds, even if the object is inactive by then.
    /// The call is named after the action's method.
    /// </summary>
    public void CallAfter(float seconds, Action action) => DelayedCalls.Add(this, action, seconds, interval: null);

    /// <summary>Like <see cref="CallAfter"/>, and then again at every <paramref name="interval"/>.</summary>
    public void CallRepeating(float first, float interval, Action action) =>
        DelayedCalls.Add(this, action, first, interval);

    public void CancelCalls(string name) => DelayedCalls.Cancel(this, name);

    public void CancelAllCalls() => DelayedCalls.Cancel(this, name: null);

    public bool IsCallPending(string name) => DelayedCalls.IsPending(this, name);
}
