namespace ScrapPress.Engine;

/// <summary>An object on the platform's side, whose methods and fields the game reaches by name.</summary>
public sealed class PluginObject : PluginHandle
{
    /// <summary>Constructs an object of the named class.</summary>
    public PluginObject(string className, params object?[]? arguments)
        : base(className, new PluginClass(className).Construct(arguments))
    {
    }

    private PluginObject(object target)
        : base(target.GetType().Name, target)
    {
    }

    public void Call(string method, params object?[]? arguments) => Invoke(method, arguments);

    /// <summary>Ask for a <see cref="PluginObject"/> to get a handle to the result.</summary>
    public T Call<T>(string method, params object?[]? arguments) => Receive<T>(Invoke(method, arguments), method);

    public T Get<T>(string field) => Read<T>(field);

    /// <summary>A new handle to the application's activity.</summary>
    public static PluginObject CurrentActivity()
    {
        using var player = new PluginClass(Plugins.PlayerClass);
        return player.GetStatic<PluginObject>("currentActivity");
    }

    internal static PluginObject Wrap(object target) => new(target);
}
