using Tarvel.Utility;

namespace Tarvel.Config;

/// <summary>A section of the configuration document whose key is the name of its own type.</summary>
public class JsonConfigNode : IExternalUpdateController, IExternalUpdateNotifier
{
    /// <summary>Raised after a patch has changed the node's fields.</summary>
    public event Action? UpdatedExternally;

    bool IExternalUpdateController.WantsExternalUpdates => WantsExternalUpdates;

    protected virtual bool WantsExternalUpdates => true;

    public static string GetTypeName(Type type) => ReflectionUtility.GetStrippedName(type);

    public static string GetConfigKey(Type type) => GetTypeName(type);

    public static string GetConfigKey(string configTypeName) => configTypeName;

    public static string GetConfigKey<T>() => GetConfigKey(typeof(T));

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnContentExternallyUpdated()
    {
    }
}
