namespace Tarvel;

/// <summary>Hands out elements for reuse, making new ones only when none is idle.</summary>
/// <param name="maxIdle">How many returned elements are kept; any more are destroyed.</param>
public abstract class ObjectPool<T>(int maxIdle)
    where T : class
{
    private readonly Stack<T> idle = [];

    public virtual T Take() => idle.TryPop(out var element) ? element : CreateElement();

    public virtual void Return(T element)
    {
        if (idle.Count < maxIdle)
        {
            idle.Push(element);
        }
        else
        {
            DestroyElement(element);
        }
    }

    /// <summary>Destroys the idle elements.</summary>
    public void Clear()
    {
        while (idle.TryPop(out var element))
        {
            DestroyElement(element);
        }
    }

    protected abstract T CreateElement();

    protected abstract void DestroyElement(T element);
}
