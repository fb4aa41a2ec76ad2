namespace Tarvel;

/// <summary>A nesting counter for batching or suspending work. It blocks no thread.</summary>
public sealed class Semaphore
{
    public event Action? Locked;

    public event Action? Unlocked;

    /// <summary>Setting it raises no event.</summary>
    public int Value { get; set; }

    public bool IsLocked => Value != 0;

    public bool IsUnlocked => Value == 0;

    public void Raise()
    {
        if (Value++ == 0)
        {
            Locked?.Invoke();
        }
    }

    public void Release()
    {
        if (Value == 0)
        {
            Exceptions.Throw(new InvalidOperationException("Semaphore exception: Value is 0 when trying to release"));
        }
        else if (--Value == 0)
        {
            Unlocked?.Invoke();
        }
    }
}
