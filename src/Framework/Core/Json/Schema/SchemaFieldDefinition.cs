using System.Reflection;

namespace Tarvel.Serialization.Json;

/// <summary>A field, an array's element or a root entry of a schema, with the types it may hold.</summary>
public sealed class SchemaFieldDefinition
{
    public List<string> possibleTypesId = [];
    public string title = "";

    [DontSerializeToJson]
    public List<Type> possibleTypes = [];

    /// <summary>Null for a root entry.</summary>
    [DontSerializeToJson]
    public FieldInfo? fieldInfo;
    public bool hideInInspector;
    public bool isGeneric;
}
