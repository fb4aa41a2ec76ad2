using System.Globalization;
using System.Text;
using Tarvel.Data;

namespace Tarvel.Serialization.Json;

/// <summary>Converts between JSON text, property trees and objects.</summary>
public static class Json
{
    /// <exception cref="InvalidJsonFormatException">The text is malformed.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? json) =>
        JsonParser.ParseJsonToPropertyTree(json, 0, out _);

    /// <summary>
    /// Keeps what <paramref name="shape"/> names, and of each array at most <paramref name="elements"/> elements: the
    /// rest is only read through, at the cost of its text, and the elements past the limit are counted in
    /// <paramref name="ignored"/>. It is meant for text from outside, and refuses a member named twice.
    /// </summary>
    /// <exception cref="InvalidJsonFormatException">The text is malformed, or names a member twice.</exception>
    public static PropertyTree GetPropertyTreeFromJson(string? json, JsonShape shape, int elements, out int ignored)
    {
        var limit = new ElementLimit(elements);
        var tree = new JsonTreeReader(json ?? "", refuseRepeats: true, elements: limit, shape: shape).Read(0, out _);
        ignored = limit.Ignored;
        return tree;
    }

    public static string GetJsonFromPropertyTree(PropertyTree tree, bool prettyPrint = false) =>
        Layout(JsonParser.GetJsonFromPropertyTree(tree), prettyPrint);

    public static Container GetContainerFromJson(string? json) => throw new NotSupportedException();

    public static string GetJsonFromContainer(Container container) => JsonParser.GetJsonFromContainer(container);

    public static string SerializeToString(object? value, bool prettyPrint = false) =>
        Layout(JsonSerializer.Serialize(value, null), prettyPrint);

    public static PropertyTree SerializeToPropertyTree(object? value) =>
        GetPropertyTreeFromJson(SerializeToString(value));

    public static Container SerializeToContainer(object? value) => SerializeToPropertyTree(value);

    /// <exception cref="InvalidJsonFormatException">The text is malformed.</exception>
    public static object? DeserializeFromString(Type? type, string? input) =>
        DeserializeFromPropertyTree(type, GetPropertyTreeFromJson(input));

    /// <exception cref="InvalidJsonFormatException">The text is malformed.</exception>
    public static T? DeserializeFromString<T>(string? input) => Cast<T>(DeserializeFromString(typeof(T), input));

    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? tree) =>
        JsonDeserializer.DeserializeFromPropertyTree(type, tree);

    public static T? DeserializeFromPropertyTree<T>(PropertyTree? tree) =>
        Cast<T>(DeserializeFromPropertyTree(typeof(T), tree));

    public static object? DeserializeFromContainer(Type? type, Container? container) =>
        JsonDeserializer.DeserializeFromContainer(type, container);

    public static T? DeserializeFromContainer<T>(Container? container) =>
        Cast<T>(DeserializeFromContainer(typeof(T), container));

    /// <summary>Escapes quotes, backslashes, and control and invisible formatting characters.</summary>
    public static string Escape(string? text)
    {
        var escaped = new StringBuilder();
        foreach (char c in text ?? "")
        {
            _ = c switch
            {
                '"' => escaped.Append("\\\""),
                '\\' => escaped.Append(@"\\"),
                '\b' => escaped.Append(@"\b"),
                '\t' => escaped.Append(@"\t"),
                '\n' => escaped.Append(@"\n"),
                '\f' => escaped.Append(@"\f"),
                '\r' => escaped.Append(@"\r"),
                _ when IsInvisible(c) => escaped.Append(CultureInfo.InvariantCulture, $@"\u{(int)c:x4}"),
                _ => escaped.Append(c),
            };
        }

        return escaped.ToString();
    }

    /// <summary>Puts the text between double quotes, without escaping it.</summary>
    public static string Enquote(string? text) => $"\"{text}\"";

    internal static string EscapeAndEnquote(string? text) => Enquote(Escape(text));

    private static bool IsInvisible(int code) => code is < 0x20 or (>= 0x7F and <= 0x9F) or 0xAD
        or (>= 0x600 and <= 0x604) or 0x70F or 0x17B4 or 0x17B5 or (>= 0x200C and <= 0x200F)
        or (>= 0x2028 and <= 0x202F) or (>= 0x2060 and <= 0x206F) or 0xFEFF or >= 0xFFF0;

    private static string Layout(string json, bool prettyPrint) =>
        prettyPrint ? JsonUtility.PrettyPrintJson(json) : json;

    private static T? Cast<T>(object? value) => value == null ? default : (T)value;
}
