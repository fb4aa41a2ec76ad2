namespace ScrapPress.Engine;

/// <summary>The game's hold on something that lives on the platform's side. Disposing it lets go.</summary>
public abstract class PluginHandle : IDisposable
{
    private object? target;

    private protected PluginHandle(string name, object target)
    {
        Name = name;
        this.target = target;
    }

    /// <summary>The class's name, for error messages.</summary>
    internal string Name { get; }

    internal object Target => target ?? throw new ObjectDisposedException(Name, "The plug-in handle was released.");

    public void Dispose()
    {
        target = null;
        GC.SuppressFinalize(this);
    }

    private protected object? Invoke(string method, object?[]? arguments) =>
        PluginMembers.Call(Target, Name, method, Array.ConvertAll(arguments ?? [null], Unwrap));

    private protected T Read<T>(string field) => Receive<T>(PluginMembers.Read(Target, Name, field), field);

    /// <summary>Texts, numbers and flags cross as they are; anything is a handle when one is asked for.</summary>
    private protected T Receive<T>(object? value, string member)
    {
        if (value is not null && typeof(T) == typeof(PluginObject))
        {
            value = PluginObject.Wrap(value);
        }

        return value is T || (value is null && default(T) is null)
            ? (T)value!
            : throw new PluginException(
                $"'{Name}.{member}' gives {value?.GetType().Name ?? "null"}, not {typeof(T).Name}.");
    }

    private static object? Unwrap(object? argument) => argument is PluginHandle handle ? handle.Target : argument;
}
