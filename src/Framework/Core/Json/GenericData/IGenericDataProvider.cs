namespace Tarvel.Serialization.Json;

/// <summary>Keeps, in a tree beside its fields, the values that an editing tool cannot store in them.</summary>
public interface IGenericDataProvider
{
    PropertyTree GenericData { get; }

    void MarkDirty();

    void UpdateIfDirty();

    PropertyTree? GetGenericData(string path);

    PropertyTree GetOrCreateGenericData(string path);
}
