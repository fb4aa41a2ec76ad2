namespace Tarvel.Serialization.Json;

/// <summary>Describes the serializable fields of some types to an editing tool.</summary>
public sealed class Schema
{
    public Dictionary<string, SchemaFieldDefinition> fields = [];

    /// <summary>By type reference.</summary>
    public Dictionary<string, SchemaTypeDefinition> types = [];

    public SchemaTypeDefinition? GetTypeDefinition(Type type) =>
        GetTypeDefinitionForRef(JsonSchemaGenerator.GetTypeRefForType(type));

    public SchemaTypeDefinition? GetTypeDefinitionForRef(string? reference) =>
        string.IsNullOrEmpty(reference) ? null : types.GetValueOrDefault(reference);

    /// <summary>A field of <paramref name="owner"/>, the element of an array type, or else a root entry.</summary>
    public SchemaFieldDefinition? GetFieldDefinition(string name, Type? owner) => owner == null
        ? fields.GetValueOrDefault(name)
        : GetTypeDefinition(owner) switch
        {
            ArraySchemaTypeDefinition array => array.element,
            ComplexSchemaTypeDefinition complex => complex.properties.GetValueOrDefault(name),
            _ => null,
        };
}
