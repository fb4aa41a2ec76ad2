namespace Tarvel.Serialization.Json;

/// <summary>A type in a schema.</summary>
public class SchemaTypeDefinition
{
    /// <summary>One of <see cref="SchemaTypes"/>.</summary>
    public string type = "";

    /// <summary>The type's full name.</summary>
    public string assemblyType = "";
}

/// <summary>A list or array in a schema.</summary>
public sealed class ArraySchemaTypeDefinition : SchemaTypeDefinition
{
    public SchemaFieldDefinition? element;

    public ArraySchemaTypeDefinition() => type = SchemaTypes.Array;
}

/// <summary>A class or structure in a schema.</summary>
public sealed class ComplexSchemaTypeDefinition : SchemaTypeDefinition
{
    public Dictionary<string, SchemaFieldDefinition> properties = [];

    public ComplexSchemaTypeDefinition() => type = SchemaTypes.Object;
}

/// <summary>An enumeration in a schema.</summary>
public sealed class EnumSchemaTypeDefinition : SchemaTypeDefinition
{
    /// <summary>The schema type as which a chosen member is written.</summary>
    public string insertType = SchemaTypes.Integer;
    public Dictionary<string, string> values = [];

    public EnumSchemaTypeDefinition() => type = SchemaTypes.Enum;
}
