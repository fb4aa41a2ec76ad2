/*
 * Walks an object recursively and appends compact JSON to a single StringBuilder. The private
 * Serialize writes the key and picks a writer by the value's runtime type; the writers for
 * classes, sequences, arrays and dictionaries call it again for their parts. GoDeeper hands down
 * copies of the args with a longer path, but the copies share the builder, so everything lands in
 * one text in the order of the calls. Commas depend on what the builder ends with: Separate adds
 * one before a part, and Close drops one that nothing followed.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvel.Utility;

namespace Tarvel.Serialization.Json;

/// <summary>Writes an object as compact JSON, field by field.</summary>
public static partial class JsonSerializer
{
    /// <summary>The member that names an object's type.</summary>
    public const string EncodedTypeKey = "core_InstanceType";

    /// <summary>The member that holds a scalar in generic data.</summary>
    public const string EncodedValueKey = "core_InstanceValue";

    /// <summary>
    /// The data provider is taken from the root value alone; nested objects use the one handed down
    /// in the args.
    /// </summary>
    public static string Serialize(object? value, string? key) =>
        Serialize(value, key, new JsonSerializationArgs { dataProvider = value as IGenericDataProvider });

    /// <summary>
    /// Returns everything in the args' builder, including text that it held before the call.
    /// </summary>
    public static string Serialize(object? value, string? key, JsonSerializationArgs args)
    {
        Serialize(value, key, null, args);
        return args.builder.ToString();
    }

    /// <summary>The text of a scalar, without quotes. Floats keep 7 significant digits and doubles 15.</summary>
    public static string ObjectValueToString(object? value) => value switch
    {
        null => JsonProperty.NullText,
        bool flag => flag ? "true" : "false",
        char character => ObjectValueToString((int)character),
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        DateTime date => date.ToString("s", CultureInfo.InvariantCulture),
        TimeSpan span => span.ToString("c", CultureInfo.InvariantCulture),
        _ => Json.Escape(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    /// <summary>Whether a reader could not tell the object's type from the field alone.</summary>
    public static bool ShouldEncodeInstanceType(FieldInfo? field, Type type) =>
        type.Has<EncodeInstanceTypeToJsonAttribute>()
        || field.Has<EncodeInstanceTypeToJsonAttribute>()
        || (field != null && IsPolymorphic(field));

    /// <summary>
    /// IsAbstract is true for interfaces as well, so a field declared as an interface gets the type
    /// name that EncodedType.Resolve later looks for.
    /// </summary>
    private static bool IsPolymorphic(FieldInfo field) =>
        field.Has<GenericObjectAttribute>()
        || field.FieldType.IsAbstract
        || (ReflectionUtility.IsListOrArray(field.FieldType)
            && ReflectionUtility.GetArrayTypeElementType(field.FieldType).IsAbstract);

    private static void Serialize(object? value, string? key, FieldInfo? field, JsonSerializationArgs args)
    {
        // An object that contains itself must end in an exception, not take the process down.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        // Must run before SerializeKey: a generic member may write nothing at all, and a key
        // already written would then stand without a value.
        if (field != null && field.Has<GenericObjectAttribute>())
        {
            SerializeGeneric(key, null, field, args, field.FieldType);
            return;
        }

        SerializeKey(key, args);
        // The order of cases carries meaning. Strings, dictionaries and arrays are all IEnumerable
        // and must be caught before the sequence case, and a collection that writes itself must be
        // caught before the collection cases. Null is used up by the first two groups, so the
        // later calls of GetType have an object to work on.
        switch (value)
        {
            case null when args.dataProvider != null:
                SerializeGenericObject(args.GoDeeper(field), null, field, field?.FieldType ?? typeof(object));
                break;
            case null or string or Enum or char or bool or DateTime or TimeSpan:
            case var _ when JsonUtility.NumberTypes.Contains(value.GetType()):
                args.builder.Append(ScalarToJson(value, field));
                break;
            case nint or nuint:
                Log.ErrorFormat("Unable to parse object {0} of type {1} with key {2}", value, value.GetType(), key);
                args.builder.Append(JsonProperty.NullText);
                break;
            case PropertyTree tree:
                args.builder.Append(JsonParser.GetJsonFromPropertyTree(tree));
                break;
            case ICustomJsonSerialization custom:
                args.builder.Append(JsonParser.GetJsonFromPropertyTree(custom.Serialize()));
                break;
            case IDictionary dictionary:
                SerializeDictionary(dictionary, args.GoDeeper(field));
                break;
            case Array array:
                SerializeArray(array, args);
                break;
            case IEnumerable sequence when !value.GetType().Has<SerializeToJsonDirectlyAttribute>():
                SerializeIEnumerable(sequence, args.GoDeeper(field));
                break;
            default:
                SerializeClass(value, field, args.GoDeeper(field));
                break;
        }
    }

    /// <summary>
    /// Without a marker an enum is written as its number and a char as its code: a member Red with
    /// value 1 becomes 1, and 'A' becomes 65. SerializeToJsonAsString on the field, or on the enum
    /// type, gives "Red" instead; on a char field it gives "65". Parse in JsonDeserializer reads
    /// these forms back. Values without a field, such as list elements, can only be affected by the
    /// marker on the enum type.
    /// </summary>
    private static string ScalarToJson(object? value, FieldInfo? field) => value switch
    {
        null => JsonProperty.NullText,
        string or DateTime or TimeSpan => ToQuotedText(value),
        _ when field.Has<SerializeToJsonAsStringAttribute>() => ToQuotedText(value),
        Enum when value.GetType().Has<SerializeToJsonAsStringAttribute>() => ToQuotedText(value),
        Enum member => member.ToString("D"),
        _ => ObjectValueToString(value),
    };

    // A one-digit text reads back as that digit, so the character codes 0 to 9 get a leading zero.
    private static string ToQuotedText(object value) =>
        Json.Enquote(value is char ? ObjectValueToString(value).PadLeft(2, '0') : ObjectValueToString(value));

    /// <summary>A key that holds a double quote is taken to be quoted already.</summary>
    private static void SerializeKey(string? key, JsonSerializationArgs args)
    {
        // The root and the elements of arrays and sequences have no key and get no colon. An empty
        // dictionary key arrives as two quotes, so it is still written.
        if (!string.IsNullOrEmpty(key))
        {
            args.builder.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');
        }
    }

    private static void SerializeClass(object value, FieldInfo? field, JsonSerializationArgs args)
    {
        Type type = value.GetType();
        // Remembers the position just behind the brace; Separate compares the builder's length
        // with it to see whether a member is already there. The type name, if written, counts as
        // the first member.
        int start = args.builder.Append('{').Length;
        if (ShouldEncodeInstanceType(field, type))
        {
            EncodeType(ReflectionUtility.GetStrippedName(type), args);
        }

        foreach (FieldInfo member in JsonUtility.GetSerializableFields(type, args.dontSerializeFieldAttributesTypes))
        {
            Separate(start, args);
            // The key uses the alias, while GoDeeper extends the path with the field's real name.
            Serialize(member.GetValue(value), member.GetJsonName(), member, args);
        }

        Close('}', args);
    }

    private static void EncodeType(string typeName, JsonSerializationArgs args)
    {
        SerializeKey(EncodedTypeKey, args);
        args.builder.Append(Json.EscapeAndEnquote(typeName));
    }

    /// <summary>
    /// Each element gets its index as a path segment: the third element under "items" has the path
    /// "items/2". Elements are written with a null field, so markers on the collection's field do
    /// not reach them.
    /// </summary>
    private static void SerializeIEnumerable(IEnumerable sequence, JsonSerializationArgs args)
    {
        int start = args.builder.Append('[').Length;
        int index = 0;
        foreach (object? element in sequence)
        {
            Separate(start, args);
            Serialize(element, null, null, args.GoDeeper(index++));
        }

        Close(']', args);
    }

    /// <summary>
    /// Writes one level of brackets per dimension, so an int[2,3] becomes [[1,2,3],[4,5,6]], the
    /// nesting that DeserializeArrayFromPropertyTree measures. All levels share one indices array,
    /// which is complete only in the innermost dimension.
    /// </summary>
    private static void SerializeArray(Array array, JsonSerializationArgs args)
    {
        int[] indices = new int[array.Rank];
        WriteDimension(0);

        void WriteDimension(int dimension)
        {
            int start = args.builder.Append('[').Length;
            // The test on Length makes an array without elements a plain []; an int[2,0] would
            // otherwise come out as [[],[]].
            for (int i = 0; array.Length > 0 && i < array.GetLength(dimension); i++)
            {
                Separate(start, args);
                indices[dimension] = i;
                if (dimension + 1 < array.Rank)
                {
                    WriteDimension(dimension + 1);
                }
                else
                {
                    Serialize(array.GetValue(indices), null, null, args);
                }
            }

            Close(']', args);
        }
    }

    private static void SerializeDictionary(IDictionary dictionary, JsonSerializationArgs args)
    {
        // The key has been written by now, so null must follow to keep the surrounding JSON well
        // formed.
        if (FindDictionaryProblem(dictionary.GetType()) is { } problem)
        {
            Log.Error(problem);
            args.builder.Append(JsonProperty.NullText);
            return;
        }

        int start = args.builder.Append('{').Length;
        foreach (DictionaryEntry entry in dictionary)
        {
            Separate(start, args);
            // The key is escaped and quoted here, and SerializeKey recognizes it by its quotes. An
            // int key 7 becomes "7", a char key 'A' becomes "65".
            Serialize(entry.Value, ToQuotedText(entry.Key), null, args);
        }

        Close('}', args);
    }

    /// <summary>
    /// Looks at the type arguments of the dictionary's own class, so a non-generic class derived
    /// from Dictionary&lt;string, int&gt; is refused as non-generic. A null result means that the
    /// dictionary can be written.
    /// </summary>
    private static string? FindDictionaryProblem(Type type) => type.GetGenericArguments() switch
    {
        [] => "Can't serialize non-generic dictionary",
        [var key, _] when JsonUtility.IsSimple(key) => null,
        [var key, _] => $"Type {key.FullName} can't be used as a key in serialized dictionary!",
        _ => "Can't serialize dictionary of different number of args than 2!",
    };

    /// <summary>Writes the comma that is due when a member has been written since <paramref name="start"/>.</summary>
    private static void Separate(int start, JsonSerializationArgs args)
    {
        // The second test avoids a double comma after a member that wrote nothing. A string value
        // ending in a comma does not mislead it, because its closing quote comes last.
        if (args.builder.Length > start && args.builder[^1] != ',')
        {
            args.builder.Append(',');
        }
    }

    /// <summary>
    /// Needs the opening bracket in the builder already, since it looks at the last character.
    /// </summary>
    private static void Close(char bracket, JsonSerializationArgs args)
    {
        // A generic member without a provider writes nothing after its comma.
        if (args.builder[^1] == ',')
        {
            args.builder.Length--;
        }

        args.builder.Append(bracket);
    }
}
