namespace ScrapPress.Engine;

/// <summary>Implements a platform listener interface: each call on it reaches the public method of that name.</summary>
public abstract class PluginProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    /// <summary>For plug-ins: calls the listener now. Objects arrive as <see cref="PluginObject"/> handles.</summary>
    public void Invoke(string method, params object?[] arguments) =>
        PluginMembers.Call(this, InterfaceName, method, Array.ConvertAll(arguments, Wrap));

    /// <summary>For plug-ins: calls the listener on the main thread, in a later frame.</summary>
    public void Post(string method, params object?[] arguments) => MainThread.Post(() => Invoke(method, arguments));

    private static object? Wrap(object? argument) =>
        argument is null or string || argument.GetType().IsPrimitive ? argument : PluginObject.Wrap(argument);
}
