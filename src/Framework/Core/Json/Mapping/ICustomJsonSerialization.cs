namespace Tarvel.Serialization.Json;

/// <summary>A type that writes and reads itself instead of being mapped field by field.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree tree);
}
