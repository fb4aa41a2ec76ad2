using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace ScrapPress.Engine;

public readonly record struct JournalEntry(string Source, string Call, IReadOnlyList<object?> Args);

/// <summary>A line in "journal.jsonl" for each thing that the game asked of the phone it believes it runs on.</summary>
public static class Journal
{
    // The characters kept of one text among the arguments, so that one line never crowds out the rest.
    private const int TextLimit = 4 * 1024;

    private static readonly JsonSerializerOptions readable = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static BoundedFile? file;

    public static event Action<JournalEntry>? Recorded;

    /// <summary>Records a call. Pass tokens and keys through <see cref="Secrets.Mask"/> first.</summary>
    public static void Record(string source, string call, params object?[] args) => Prepare(source, call, args)();

    /// <summary>Writes the line out once, for a call that is recorded many times a second.</summary>
    internal static Action Prepare(string source, string call, params object?[] args)
    {
        var fields = new JsonObject { ["source"] = source, ["call"] = call, ["args"] = ToJson(args) };
        string line = fields.ToJsonString(readable);
        return () =>
        {
            file?.AppendLine(line);
            Recorded?.Invoke(new JournalEntry(source, call, args));
        };
    }

    internal static void Open(string folder) =>
        file = BoundedFile.TryCreate(Path.Combine(folder, "journal.jsonl"), Dropped);

    internal static void Close() => file?.Dispose();

    // A line of the journal's own, so that every line is still one object.
    private static string Dropped(long bytes) =>
        new JsonObject { ["source"] = "journal", ["call"] = "dropped", ["args"] = new JsonArray(bytes) }.ToJsonString();

    private static JsonNode? ToJson(object? value) => value switch
    {
        null => null,
        string text => EngineLog.Cut(text, TextLimit),
        bool flag => flag,
        int number => number,
        long number => number,
        decimal number => number,
        float number when float.IsFinite(number) => number,
        double number when double.IsFinite(number) => number,
        IDictionary map => new JsonObject(
            map.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", ToJson(map[key])))),
        IEnumerable items => new JsonArray([.. items.Cast<object?>().Select(ToJson)]),
        _ => EngineLog.Cut(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", TextLimit),
    };
}
