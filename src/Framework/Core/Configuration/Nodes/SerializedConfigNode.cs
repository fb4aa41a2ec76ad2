using Tarvel.Serialization.Json;

namespace Tarvel.Config;

/// <summary>A node that keeps generic data beside its fields, as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    [DontSerializeToJson]
    public string? serializedGenericData;

    private PropertyTree? genericData;
    private bool isDirty;

    public PropertyTree GenericData => genericData ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    public PropertyTree? GetGenericData(string path) =>
        GenericData.FindOwner(path, out string name)?.GetPropertyTree(name);

    public PropertyTree GetOrCreateGenericData(string path) => GenericData.GetOrCreatePath(path);

    public void MarkDirty()
    {
        isDirty = true;
        isUpToDateWithConfig = false;
    }

    public void UpdateIfDirty()
    {
        if (isDirty && genericData != null)
        {
            serializedGenericData = Json.GetJsonFromPropertyTree(genericData);
            isDirty = false;
        }
    }

    /// <summary>For an editing tool to call before it stores the node.</summary>
    public void OnBeforeSerialize() => UpdateIfDirty();
}
