namespace Tarvel;

/// <summary>Announces each new value of its content.</summary>
public interface IContentUpdateNotifier<out T>
{
    event Action<T>? ValueChanged;
}
