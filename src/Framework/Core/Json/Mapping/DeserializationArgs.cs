using System.Reflection;

namespace Tarvel.Serialization.Json;

/// <summary>The state of one reading call.</summary>
public sealed class DeserializationArgs
{
    public readonly Dictionary<Type, List<FieldInfo>> fieldCache = [];
}
