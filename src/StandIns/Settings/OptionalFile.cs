using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ScrapPress.StandIns;

/// <summary>Reads the JSON files that a player or tester may put into the player's folder.</summary>
internal static class OptionalFile
{
    /// <summary>The bytes that such a file may hold: hundreds of times what a hand-written one needs.</summary>
    public const int SizeLimit = 1 << 20;

    /// <summary>Null when the file is missing or bad; a bad one is named in the log.</summary>
    public static T? Read<T>(string name)
        where T : class
    {
        string path = Path.Combine(App.DataFolder, name);
        switch (FileKinds.Of(path))
        {
            case FileKind.Missing:
                return null;
            case var kind when kind.IsInTheWay():
                EngineLog.Warning($"Ignoring {name}: it is {FileKinds.Describe(path, kind)}, not a file.");
                return null;
        }

        try
        {
            if (ReadText(path) is not { } text)
            {
                EngineLog.Warning(string.Create(
                    CultureInfo.InvariantCulture, $"Ignoring {name}: it holds more than the {SizeLimit:N0} bytes that it may."));
                return null;
            }

            var options = new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            };
            return JsonSerializer.Deserialize<T>(text, options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            EngineLog.Warning($"Ignoring {name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The file's text, or null when it holds more than <see cref="SizeLimit"/>.</summary>
    private static string? ReadText(string path)
    {
        if (AtomicFile.ReadWithin(path, SizeLimit) is not { } content)
        {
            return null;
        }

        using var reader = new StreamReader(new MemoryStream(content));
        return reader.ReadToEnd();
    }
}
