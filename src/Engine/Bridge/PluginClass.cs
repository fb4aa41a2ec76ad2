namespace ScrapPress.Engine;

/// <summary>A platform class, opened by name, whose static members the game can reach.</summary>
/// <exception cref="PluginException">The platform has no such class.</exception>
public sealed class PluginClass(string className) : PluginHandle(className, Plugins.Find(className))
{
    public void CallStatic(string method, params object?[]? arguments) => Invoke(method, arguments);

    /// <summary>Ask for a <see cref="PluginObject"/> to get a handle to the result.</summary>
    public T CallStatic<T>(string method, params object?[]? arguments) => Receive<T>(Invoke(method, arguments), method);

    public T GetStatic<T>(string field) => Read<T>(field);

    internal object Construct(object?[]? arguments) =>
        Invoke("New", arguments) ?? throw new PluginException($"'{Name}' could not be constructed.");
}
