using System.Globalization;
using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

// Writing members from generic data instead of from live fields. Without data, the provider is asked for it.
public static partial class JsonSerializer
{
    public static void SerializeGeneric(
        string? key, PropertyTree? data, FieldInfo field, JsonSerializationArgs args, Type type)
    {
        if (args.dataProvider == null)
        {
            Log.ErrorFormat("Could not serialize generic data of the {0}", type);
            return;
        }

        SerializeKey(key, args);
        JsonSerializationArgs deeper = args.GoDeeper(field);
        if (JsonUtility.IsSimple(type))
        {
            SerializeGenericField((data ?? GetData(deeper))?.GetProperty(EncodedValueKey)?.Value, args, type, field);
        }
        else if (ReflectionUtility.IsDictionary(type))
        {
            WriteGenericDictionary(data, type, deeper);
        }
        else if (ReflectionUtility.IsListOrArray(type))
        {
            WriteGenericArray(data, field, type, deeper);
        }
        else
        {
            SerializeGenericObject(deeper, data, field, type);
        }
    }

    public static void SerializeGenericField(string? text, JsonSerializationArgs args, Type type, FieldInfo? field)
    {
        if (string.IsNullOrEmpty(text) && type != typeof(string))
        {
            text = ObjectValueToString(JsonDeserializer.GetEmptyValue(type));
        }

        args.builder.Append(type switch
        {
            { IsEnum: true } => ScalarToJson(Enum.Parse(type, text ?? ""), field),
            _ when type == typeof(bool) || JsonUtility.NumberTypes.Contains(type) => text,
            _ => Json.EscapeAndEnquote(text),
        });
    }

    public static void SerializeGenericObject(
        JsonSerializationArgs args, PropertyTree? data, FieldInfo? field, Type type)
    {
        bool typeIsDue = data == null || ShouldEncodeInstanceType(field, type);
        data ??= GetData(args);
        string? typeName = EncodedType.GetName(data);
        if (data == null || (typeIsDue && typeName == null))
        {
            args.builder.Append(JsonProperty.NullText);
            return;
        }

        int start = args.builder.Append('{').Length;
        if (typeIsDue && typeName != null)
        {
            EncodeType(typeName, args);
        }

        type = ReflectionUtility.GetTypeIncludingFormerNames(typeName) ?? type;
        foreach (FieldInfo member in JsonUtility.GetSerializableFields(type, args.dontSerializeFieldAttributesTypes))
        {
            if (data.GetPropertyTree(member.Name) is { } child)
            {
                Separate(start, args);
                SerializeGeneric(member.GetJsonName(), child, member, args, member.FieldType);
            }
        }

        Close('}', args);
    }

    public static void SerializeGenericDictionary(PropertyTree? data, FieldInfo field, JsonSerializationArgs args) =>
        WriteGenericDictionary(data, field.FieldType, args);

    public static void SerializeGenericArray(PropertyTree? data, FieldInfo field, JsonSerializationArgs args) =>
        WriteGenericArray(data, field, field.FieldType, args);

    private static void WriteGenericDictionary(PropertyTree? data, Type type, JsonSerializationArgs args)
    {
        if ((data ?? GetData(args)) is not { } entries)
        {
            args.builder.Append(JsonProperty.NullText);
            return;
        }

        if (type.GetGenericArguments().Length < 2)
        {
            throw new ArgumentException("Cannot serialize non-generic dictionary");
        }

        FieldInfo valueField = ReflectionUtility.GetDictionaryValueFieldInfo(type);
        int start = args.builder.Append('{').Length;
        int number = 1;
        foreach ((string key, PropertyTree entry) in entries.PropertyTrees)
        {
            Separate(start, args);
            SerializeGeneric(
                Json.EscapeAndEnquote(key), entry, valueField, args.GoDeeper(number++), valueField.FieldType);
        }

        Close('}', args);
    }

    private static void WriteGenericArray(PropertyTree? data, FieldInfo field, Type type, JsonSerializationArgs args)
    {
        if ((data ?? GetData(args)) is not { } elements)
        {
            args.builder.Append(JsonProperty.NullText);
            return;
        }

        Type elementType = ReflectionUtility.GetArrayTypeElementType(type);
        int start = args.builder.Append('[').Length;
        for (int i = 0; i < elements.PropertyTrees.Count; i++)
        {
            Separate(start, args);
            PropertyTree? element = elements.GetPropertyTree(i.ToString(CultureInfo.InvariantCulture));
            SerializeGeneric("", element, field, args.GoDeeper(i), elementType);
        }

        Close(']', args);
    }

    private static PropertyTree? GetData(JsonSerializationArgs args) =>
        args.dataProvider?.GetGenericData(args.currentPath);
}
