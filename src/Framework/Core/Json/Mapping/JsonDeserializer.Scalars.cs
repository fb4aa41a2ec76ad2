/*
 * Turns the text of a JSON scalar into a value of a requested .NET type, using the invariant
 * culture. TryParseValueType unwraps nullable types and hands over to Parse, which picks the
 * conversion by type code. TryGetStorableValue, used for fields, elements and dictionary keys,
 * then decides whether the result can be put into a member of the type. Parsing and storing are
 * judged apart: a text that fails as a number still yields a storable zero, while one that fails
 * as an enumeration yields the text itself, which is not storable.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarvel.Serialization.Json;

public static partial class JsonDeserializer
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Converts a text, logging a failure under <paramref name="name"/>.</summary>
    public static object? GetSerializedValue(Type? type, string? text, string name, JsonObjectType kind)
    {
        if (!TryParseValueType(type, text, out object? value, kind))
        {
            LogMismatch(name, text);
        }

        return value;
    }

    /// <summary>On failure the value is the type's default; for an enumeration or no type, the text.</summary>
    public static bool TryParseValueType(Type? type, string? text, out object? value, JsonObjectType jsonObjectType)
    {
        (bool parsed, value) = type == null
            ? (false, text)
            : Parse(Nullable.GetUnderlyingType(type) ?? type, text, jsonObjectType);
        return parsed;
    }

    /// <summary>Converts a text and logs any failure. False when the result is not of the type at all.</summary>
    internal static bool TryGetStorableValue(
        Type type, string? text, string name, JsonObjectType kind, out object? value)
    {
        bool parsed = TryParseValueType(type, text, out value, kind);
        // A null counts as storable only if the conversion succeeded; other results must be
        // instances of the type. For a byte, "300" fails but leaves 0, which is logged and
        // storable; an unknown enum name leaves a string, which is not.
        bool storable = value == null ? parsed : type.IsInstanceOfType(value);
        if (!parsed || !storable)
        {
            LogMismatch(name, text);
        }

        // Matters for structs without a conversion of their own, such as Guid: a JSON null
        // converts to null, and a zeroed Guid, made without running a constructor, takes its
        // place.
        value ??= GetEmptyValue(type);
        return storable;
    }

    /// <summary>What "null" stands for in a member of the type.</summary>
    internal static object? GetEmptyValue(Type type) => type.IsValueType && Nullable.GetUnderlyingType(type) == null
        ? RuntimeHelpers.GetUninitializedObject(type)
        : null;

    /// <summary>
    /// A JSON null for a nullable element is settled before any parsing. Otherwise a null in a
    /// List&lt;int?&gt; would fail as a number and be stored as 0.
    /// </summary>
    private static bool TryGetElement(Type type, SmartProperty<string?> property, string name, out object? value)
    {
        JsonObjectType kind = JsonProperty.KindOf(property);
        value = null;
        return (kind == JsonObjectType.Null && Nullable.GetUnderlyingType(type) != null)
            || TryGetStorableValue(type, property.Value, name, kind, out value);
    }

    /// <summary>
    /// The enum case has to come first, because GetTypeCode returns the code of an enum's
    /// underlying type. A char is read from one character unless that is a JSON number: the string
    /// "7" gives '7', the number 7 gives character code 7, and "65" gives 'A'.
    /// </summary>
    private static (bool Parsed, object? Value) Parse(Type type, string? text, JsonObjectType kind) =>
        Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => ParseEnum(type, text),
            TypeCode.Boolean => (bool.TryParse(text, out bool flag), flag),
            TypeCode.Byte => ParseNumber<byte>(text),
            TypeCode.SByte => ParseNumber<sbyte>(text),
            TypeCode.Int16 => ParseNumber<short>(text),
            TypeCode.UInt16 => ParseNumber<ushort>(text),
            TypeCode.Int32 => ParseNumber<int>(text),
            TypeCode.UInt32 => ParseNumber<uint>(text),
            TypeCode.Int64 => ParseNumber<long>(text),
            TypeCode.UInt64 => ParseNumber<ulong>(text),
            TypeCode.Decimal => ParseNumber<decimal>(text, NumberStyles.Any),
            TypeCode.Single => ParseNumber<float>(text, NumberStyles.Any),
            TypeCode.Double => ParseNumber<double>(text, NumberStyles.Any),
            TypeCode.Char when text is [char only] && kind != JsonObjectType.Number => (true, only),
            TypeCode.Char => (ushort.TryParse(text, NumberStyles.Integer, Invariant, out ushort code), (char)code),
            TypeCode.String => (true, text),
            TypeCode.DateTime => (DateTime.TryParse(text, Invariant, DateTimeStyles.None, out DateTime date), date),
            _ when type == typeof(TimeSpan) => (TimeSpan.TryParse(text, Invariant, out TimeSpan span), span),
            _ => (true, ValueByKind(text, kind)),
        };

    /// <summary>
    /// The default style admits a sign and surrounding blanks but no point or exponent, so "1.0"
    /// fails for an int and yields 0 with false.
    /// </summary>
    private static (bool Parsed, object? Value) ParseNumber<T>(string? text, NumberStyles style = NumberStyles.Integer)
        where T : struct, INumber<T> => (T.TryParse(text, style, Invariant, out T number), number);

    /// <summary>
    /// Accepts an integer that fits int, whether or not a member has that value, or the exact,
    /// case-sensitive name of one member. Without IsDefined, Enum.TryParse would also take lists of
    /// names such as "A, B".
    /// </summary>
    private static (bool Parsed, object? Value) ParseEnum(Type type, string? text) =>
        text != null
        && (int.TryParse(text, NumberStyles.Integer, Invariant, out _) || Enum.IsDefined(type, text))
        && Enum.TryParse(type, text, out object? member)
            ? (true, member)
            : (false, text);

    /// <summary>
    /// Serves types without a conversion of their own, object among them. Scalars stay text, so the
    /// number 12 read as object is the string "12".
    /// </summary>
    private static string? ValueByKind(string? text, JsonObjectType jsonObjectType) => jsonObjectType switch
    {
        JsonObjectType.String or JsonObjectType.Number or JsonObjectType.Boolean => text,
        JsonObjectType.Object or JsonObjectType.Array or JsonObjectType.Null => null,
        _ => throw new ArgumentOutOfRangeException(nameof(jsonObjectType)),
    };

    private static void LogMismatch(string name, string? text) =>
        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", name, text);
}
