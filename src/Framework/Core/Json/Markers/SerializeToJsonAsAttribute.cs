namespace Tarvel.Serialization.Json;

/// <summary>The member name to write for the field. Reading accepts the field's own name too.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAsAttribute(string alias) : Attribute
{
    public string Alias { get; } = alias;
}
