namespace Tarvel.Serialization.Json;

/// <summary>A name that the field once had. Reading still accepts it; it is never written.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormerJsonNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
