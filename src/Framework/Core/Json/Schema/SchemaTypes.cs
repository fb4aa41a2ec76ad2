/*
 * Names the kinds stored in SchemaTypeDefinition.type: its subclasses set the first three, and
 * JsonSchemaGenerator picks the others for scalars.
 */
namespace Tarvel.Serialization.Json;

/// <summary>The kinds of type in a schema.</summary>
public static class SchemaTypes
{
    public const string Object = "object";
    public const string Array = "array";
    public const string Enum = "enum";
    public const string String = "string";
    public const string Decimal = "decimal";
    public const string Boolean = "boolean";
    public const string Integer = "integer";
}
