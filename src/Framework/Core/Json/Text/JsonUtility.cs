using System.Text;
using System.Text.RegularExpressions;

namespace Tarvel.Serialization.Json;

/// <summary>Helpers of the JSON reader and writers: text layout, and which fields take part.</summary>
public static partial class JsonUtility
{
    public static bool IsValidJsonNumber(string? text) => text != null && NumberGrammar().IsMatch(text);

    /// <summary>Lays compact JSON out with one member to a line, indented by tabs.</summary>
    public static string PrettyPrintJson(string json)
    {
        var pretty = new StringBuilder();
        int level = 0;
        bool quoted = false;
        bool escaped = false;
        foreach (char c in json)
        {
            quoted ^= c == '"' && !escaped;
            escaped = c == '\\' && !escaped;
            _ = c switch
            {
                _ when quoted => pretty.Append(c),
                '{' or '[' => BreakLine(pretty.Append(c), ++level),
                '}' or ']' => BreakLine(pretty, --level).Append(c),
                ',' => BreakLine(pretty.Append(c), level),
                ':' => pretty.Append(": "),
                _ => pretty.Append(c),
            };
        }

        return pretty.ToString();
    }

    private static StringBuilder BreakLine(StringBuilder text, int level) =>
        text.AppendLine().Append('\t', Math.Max(0, level));

    [GeneratedRegex(@"\A-?(?:0|[1-9][0-9]*)(?:\.[0-9]+)?(?:[eE][+-]?[0-9]+)?\z")]
    private static partial Regex NumberGrammar();
}
