namespace ScrapPress.Engine;

/// <summary>
/// The platform's side of the plug-in bridge. A plug-in class is a plain object registered under the class's name:
/// its public methods, properties and fields are the class's static members, and its <c>New</c> methods are the
/// constructors. Names match without regard to letter case and underscores.
/// </summary>
public static class Plugins
{
    /// <summary>The class whose static field "currentActivity" holds the application's activity.</summary>
    public const string PlayerClass = "com.pellor.engine.Player";

    private static readonly Dictionary<string, object> Classes = [];

    public static void Register(string className, object members) => Classes[className] = members;

    /// <summary>Calls a one-string method on the components of the named scene object, in a later frame.</summary>
    public static void SendMessage(string objectName, string method, string argument) => MainThread.Post(() =>
    {
        if (Scenes.FindObject(objectName) is { } receiver)
        {
            receiver.SendMessage(method, argument);
        }
        else
        {
            EngineLog.Warning($"The plug-in message '{method}' found no object named '{objectName}'.");
        }
    });

    internal static object Find(string className) =>
        Classes.GetValueOrDefault(className) ?? throw new PluginException($"Unknown plug-in class '{className}'.");
}
