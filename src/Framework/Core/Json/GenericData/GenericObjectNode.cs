namespace Tarvel.Serialization.Json;

/// <summary>One value in the older, node-list form of generic data.</summary>
[Serializable]
public sealed class GenericObjectNode
{
    public string? propertyGuid;
    public string path = "";

    /// <summary>JSON or a plain value.</summary>
    public string value = "";
    public string type = "";
    public List<GenericObjectNodeChild> children = [];
}
