namespace Tarvel.Serialization.Json;

/// <summary>The field takes part although it is not public, or is marked as not serialized.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeToJsonAttribute : Attribute;
