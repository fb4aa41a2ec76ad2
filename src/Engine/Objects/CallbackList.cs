using System.Collections;

namespace ScrapPress.Engine;

/// <summary>Callbacks that a scene wires to a component. One that throws is logged and the others still run.</summary>
public abstract class CallbackListBase<TCallback> : IEnumerable<TCallback> where TCallback : Delegate
{
    public int Count => Callbacks.Length;

    /// <summary>Replaced, never changed, so a callback may add and remove while the list is being raised.</summary>
    protected TCallback[] Callbacks { get; private set; } = [];

    public void Add(TCallback callback) => Callbacks = [.. Callbacks, callback];

    public void Remove(TCallback callback) => Callbacks = Array.FindAll(Callbacks, other => !other.Equals(callback));

    public void Clear() => Callbacks = [];

    public IEnumerator<TCallback> GetEnumerator() => Callbacks.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <inheritdoc/>
public sealed class CallbackList : CallbackListBase<Action>
{
    public void Invoke()
    {
        foreach (Action callback in Callbacks)
        {
            Guard.Run(callback);
        }
    }
}

/// <inheritdoc/>
public sealed class CallbackList<T> : CallbackListBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (Action<T> callback in Callbacks)
        {
            Guard.Run(callback, value);
        }
    }
}
