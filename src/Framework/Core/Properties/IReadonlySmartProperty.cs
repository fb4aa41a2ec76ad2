namespace Tarvel;

/// <summary>An observable value that its holder alone may set.</summary>
public interface IReadonlySmartProperty<out T>
{
    event Action<T>? ValueChanged;

    T Value { get; }
}
