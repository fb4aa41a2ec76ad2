using System.Text.Json;
using System.Text.Json.Serialization;

namespace ScrapPress.StandIns;

/// <summary>Reads the JSON files that a player or tester may put into the player's folder.</summary>
internal static class OptionalFile
{
    /// <summary>Null when the file is missing or bad; a bad one is named in the log.</summary>
    public static T? Read<T>(string name)
        where T : class
    {
        string path = Path.Combine(App.DataFolder, name);
        if (Directory.Exists(path))
        {
            EngineLog.Warning($"Ignoring {name}: it is a folder, not a file.");
            return null;
        }

        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var options = new JsonSerializerOptions
            {
                PropertyNameCaseInsensitive = true,
                UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            };
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), options)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || exception.IsFileFailure())
        {
            EngineLog.Warning($"Ignoring {name}: {exception.Message}");
            return null;
        }
    }
}
