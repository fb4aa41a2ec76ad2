namespace Tarvel.Serialization.Json;

/// <summary>Names a child of a <see cref="GenericObjectNode"/> by its identifier.</summary>
[Serializable]
public struct GenericObjectNodeChild
{
    public string? name;
    public string propertyGuid;
}
