namespace Tarvel.Serialization.Json;

/// <summary>Scalars are written in quotes, and enumerations by member name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Enum)]
public sealed class SerializeToJsonAsStringAttribute : Attribute;
