/*
 * Decides which fields take part in JSON and under what name. JsonSerializer and JsonDeserializer
 * both get their fields from GetSerializableFields, so a rule changed here affects writing and
 * reading alike.
 */
using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

public static partial class JsonUtility
{
    public static IReadOnlySet<Type> NumberTypes { get; } = new HashSet<Type>
    {
        typeof(byte), typeof(sbyte), typeof(decimal), typeof(double), typeof(float), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(short), typeof(ushort),
    };

    /// <summary>The fields that are written and read, those of the most derived class first.</summary>
    public static List<FieldInfo> GetSerializableFields(Type type, IReadOnlyCollection<Type>? ignoredMarkers = null) =>
        ReflectionUtility.GetAllFieldsForType(type)
            .Where(field => TakesPart(field) && !CarriesAny(field, ignoredMarkers))
            .ToList();

    internal static bool Has<TMarker>(this MemberInfo? member)
        where TMarker : Attribute => member != null && member.IsDefined(typeof(TMarker), inherit: true);

    public static string GetJsonName(this FieldInfo field) =>
        field.GetCustomAttribute<SerializeToJsonAsAttribute>()?.Alias ?? field.Name;

    /// <summary>
    /// An unsupported field type or DontSerializeToJson rules a field out whatever else it carries.
    /// Otherwise public fields take part unless marked NonSerialized, and SerializeToJson brings in
    /// non-public ones and overrides NonSerialized.
    /// </summary>
    private static bool TakesPart(FieldInfo field) =>
        !IsNotSerializable(field.FieldType)
        && !field.Has<DontSerializeToJsonAttribute>()
        && ((field.IsPublic && !field.Has<NonSerializedAttribute>()) || field.Has<SerializeToJsonAttribute>());

    /// <summary>
    /// Compares exact attribute types, so an attribute derived from a listed marker does not count.
    /// A null or empty list excludes nothing.
    /// </summary>
    private static bool CarriesAny(FieldInfo field, IReadOnlyCollection<Type>? markers) =>
        markers is { Count: > 0 } && field.GetCustomAttributes().Any(marker => markers.Contains(marker.GetType()));
}
