using System.Runtime.Serialization;
using Tarvel.Google.Sheets;

namespace Tarvel.Config;

/// <summary>One section of the configuration document. The initial values of its fields are the defaults.</summary>
public abstract class ConfigNode : IDeserializationCallback, IExternalUpdateController, IExternalUpdateNotifier
{
    [HiddenInEditor, DontSerializeToConfig]
    public bool useThisConfig = true;

    [HiddenInEditor, DontSerializeToConfig]
    public bool isUpToDateWithConfig = true;

    [HiddenInEditor, DontSerializeToConfig]
    public GoogleSheetsCache googleSheetsCache;

    /// <summary>Raised after a patch has changed the node's fields.</summary>
    public event Action? UpdatedExternally;

    /// <summary>Never raised; <see cref="UpdatedExternally"/> has replaced it.</summary>
    public event Action? ContainerUpdated
    {
        add { }
        remove { }
    }

    /// <summary>The section's key in the document.</summary>
    public abstract string Key { get; }

    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    bool IExternalUpdateController.WantsExternalUpdates => WantsExternalUpdates;

    protected virtual bool WantsExternalUpdates => true;

    public virtual void OnWillSerialize()
    {
    }

    public virtual bool IsValid() => true;

    /// <summary>Repairs the node, and answers whether it changed anything.</summary>
    public virtual bool Validate() => false;

    void IDeserializationCallback.OnDeserialization(object? sender) => OnDeserialization(sender);

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnDeserialization(object? sender)
    {
    }

    protected virtual void OnOwnerContainerUpdated()
    {
    }

    protected virtual void OnContentExternallyUpdated()
    {
    }
}
