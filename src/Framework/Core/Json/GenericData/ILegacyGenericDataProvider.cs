namespace Tarvel.Serialization.Json;

/// <summary>Holds generic data in the older, node-list form.</summary>
public interface ILegacyGenericDataProvider
{
    List<GenericObjectNode> RootGenericObjects { get; }

    List<GenericObjectNode> GenericObjects { get; }
}
