using System.Text;
using Tarvel.Data;

namespace Tarvel.Serialization.Json;

/// <summary>Reads JSON text into a property tree and writes a tree as compact text.</summary>
public static class JsonParser
{
    /// <summary>Reads from <paramref name="start"/>; <paramref name="end"/> is where reading stopped.</summary>
    public static PropertyTree ParseJsonToPropertyTree(string? json, int start, out int end) =>
        new JsonTreeReader(json ?? "", refuseRepeats: false).Read(start, out end);

    public static Container ParseJsonToContainer(string? json, int start, out int end) =>
        throw new NotSupportedException();

    /// <summary>At each level the scalars come before the child trees, in arrays too.</summary>
    public static string GetJsonFromPropertyTree(PropertyTree tree)
    {
        var json = new StringBuilder();
        Write(tree, json);
        return json.ToString();
    }

    public static string GetJsonFromContainer(Container container) => GetJsonFromPropertyTree((PropertyTree)container);

    /// <summary>Reads a text that must be one object with no repeated member.</summary>
    internal static PropertyTree ParseObject(string json) => json.AsSpan().TrimStart().StartsWith('{')
        ? new JsonTreeReader(json, refuseRepeats: true).Read(0, out _)
        : throw new InvalidJsonFormatException("The text is not a JSON object.");

    private static void Write(PropertyTree tree, StringBuilder json)
    {
        json.Append(tree.HasSequentialLayout ? '[' : '{');
        int firstMember = json.Length;
        foreach ((string key, SmartProperty<string?> property) in tree.Properties)
        {
            BeginMember(key);
            json.Append(JsonProperty.IsQuoted(property) ? Json.EscapeAndEnquote(property.Value) : property.ToString());
        }

        foreach ((string key, PropertyTree child) in tree.PropertyTrees)
        {
            BeginMember(key);
            Write(child, json);
        }

        json.Append(tree.HasSequentialLayout ? ']' : '}');

        void BeginMember(string key)
        {
            if (json.Length > firstMember)
            {
                json.Append(',');
            }

            if (!tree.HasSequentialLayout)
            {
                json.Append(Json.EscapeAndEnquote(key)).Append(':');
            }
        }
    }
}
