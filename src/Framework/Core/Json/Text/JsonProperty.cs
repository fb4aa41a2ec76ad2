/*
 * Pairs a scalar's text with its JSON kind and whether it is written in quotes. The constructor
 * with a value derives quoting from the kind, but both can be set separately later. TakeKindOf
 * copies both and leaves the text alone.
 */
namespace Tarvel.Serialization.Json;

/// <summary>A scalar of a JSON document: its text, and the kind of value the text stands for.</summary>
public sealed class JsonProperty : SmartProperty<string?>
{
    internal const string NullText = "null";

    public JsonProperty()
    {
    }

    public JsonProperty(string? value, JsonObjectType objectType = JsonObjectType.String)
        : base(value)
    {
        ObjectType = objectType;
        EnquoteValue = objectType == JsonObjectType.String;
    }

    public JsonObjectType ObjectType { get; set; }

    public bool EnquoteValue { get; set; }

    internal static JsonProperty CreateNull() => new(NullText, JsonObjectType.Null);

    internal static JsonObjectType KindOf(SmartProperty<string?> property) =>
        (property as JsonProperty)?.ObjectType ?? JsonObjectType.String;

    /// <summary>
    /// False only for a JsonProperty with quoting off; a plain SmartProperty counts as a quoted
    /// string.
    /// </summary>
    internal static bool IsQuoted(SmartProperty<string?> property) =>
        property is not JsonProperty { EnquoteValue: false };

    internal void TakeKindOf(SmartProperty<string?> other)
    {
        ObjectType = KindOf(other);
        EnquoteValue = IsQuoted(other);
    }
}
