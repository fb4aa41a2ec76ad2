namespace Tarvel;

/// <summary>Holds one value and tells subscribers when it changes.</summary>
[FormerlyKnownAs("Tarvel.Data.SmartProperty, ScrapPress")]
[FormerlyKnownAs("Tarvel.Data.SmartProperty, Tarvel")]
public class SmartProperty<T>(T value)
    : IReadonlySmartProperty<T>, IContentUpdateNotifier<T>, ISmartProperty, ISmartProperty<T>
{
    private T storedValue = value;

    public SmartProperty()
        : this(default!)
    {
    }

    public event Action<T>? ValueChanged;

    /// <summary>Raised with the new value first and the previous value second.</summary>
    public event Action<T, T>? ValueChangedFrom;

    event Action<ISmartProperty>? ISmartProperty.ValueChanged
    {
        add => SmartPropertyValueChanged += value;
        remove => SmartPropertyValueChanged -= value;
    }

    private event Action<ISmartProperty>? SmartPropertyValueChanged;

    public T Value
    {
        get => storedValue;
        set
        {
            T previous = storedValue;
            if (Update(value))
            {
                SendUpdateEvent(previous);
            }
        }
    }

    /// <summary>The value as an object, for bindings. Setting it does nothing.</summary>
    public object? ContentObject
    {
        get => storedValue;
        set { }
    }

    object? ISmartProperty.Value
    {
        get => storedValue;
        set => Value = (T)value!;
    }

    public static implicit operator T(SmartProperty<T>? property) => property == null ? default! : property.Value;

    public static explicit operator SmartProperty<T>(T value) => new(value);

    /// <summary>Stores a value without announcing it, and answers whether it differs from the previous one.</summary>
    public bool Update(T value)
    {
        if (EqualityComparer<T>.Default.Equals(storedValue, value))
        {
            return false;
        }

        storedValue = value;
        return true;
    }

    /// <summary>Announces a change that is already stored.</summary>
    public void SendUpdateEvent(T oldValue)
    {
        ValueChange();
        ValueChanged?.Invoke(storedValue);
        ValueChangedFrom?.Invoke(storedValue, oldValue);
        SmartPropertyValueChanged?.Invoke(this);
    }

    public override string ToString() => storedValue?.ToString() ?? "null";

    /// <summary>Runs before the change events.</summary>
    protected virtual void ValueChange()
    {
    }
}
