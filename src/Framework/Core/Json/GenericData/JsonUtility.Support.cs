using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

public static partial class JsonUtility
{
    /// <summary>Engine types that are stored although they are not marked serializable.</summary>
    public static IReadOnlyList<Type> EngineSerializedBuiltInTypes => [typeof(Curve), typeof(Gradient)];

    /// <summary>The serializable fields that an asset can store, directly or in generic data.</summary>
    public static List<FieldInfo> GetCorePropertySourceFieldsForType(Type type) =>
        GetSerializableFields(type).FindAll(f => GetSerializationSupportForField(f) != SerializationSupport.None);

    public static SerializationSupport GetSerializationSupportForField(FieldInfo field) => field.FieldType switch
    {
        var type when IsNotSerializable(type) => SerializationSupport.None,
        var type when IsEngineYamlSerializable(type) => SerializationSupport.Engine,
        var type when IsNotSupportedInGenericObjects(type) => SerializationSupport.None,
        _ => SerializationSupport.CoreGeneric,
    };

    public static bool IsNotSerializable(Type type) => typeof(Delegate).IsAssignableFrom(type);

    public static bool IsBasicEngineSerializedField(Type type) =>
        IsSimple(type)
        || typeof(Entity).IsAssignableFrom(type)
        || EngineSerializedBuiltInTypes.Contains(type)
        || (type is { IsGenericType: false, IsAbstract: false, IsArray: false }
            && type != typeof(object)
            && type.Has<SerializableAttribute>());

    public static bool IsEngineYamlSerializable(Type type) =>
        IsBasicEngineSerializedField(type)
        || (ReflectionUtility.IsListOrArray(type)
            && !type.IsVariableBoundArray
            && IsBasicEngineSerializedField(ReflectionUtility.GetArrayTypeElementType(type)));

    public static bool IsNotSupportedInGenericObjects(Type type) =>
        type == typeof(object)
        || (type is { IsGenericType: true, IsValueType: false }
            && !ReflectionUtility.IsListOrArray(type)
            && !ReflectionUtility.IsDictionary(type));

    /// <summary>A primitive, an enumeration or text.</summary>
    internal static bool IsSimple(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);
}
