namespace ScrapPress.Engine;

/// <summary>Counts the parties that hold some state in place, each until it disposes its hold.</summary>
internal sealed class Holds(Action? changed = null)
{
    private int count;

    public bool Any => count > 0;

    public IDisposable Take()
    {
        Change(+1);
        return new Hold(this);
    }

    private void Change(int by)
    {
        count += by;
        changed?.Invoke();
    }

    private sealed class Hold(Holds? holds) : IDisposable
    {
        public void Dispose() => Interlocked.Exchange(ref holds, null)?.Change(-1);
    }
}
