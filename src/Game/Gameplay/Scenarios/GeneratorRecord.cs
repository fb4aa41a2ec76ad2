/*
 * Turns a generator into a compact JSON string and back, for the preference in which
 * ScenarioManager keeps its finished scenarios. Members are stored under their C# names, so
 * renaming a field makes older records read as zero or empty there. The global level and scene
 * values are not stored; GeneratorSettings.Init has to supply them after each read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

/// <summary>The saved form of a generator: one compact JSON object.</summary>
public static class GeneratorRecord
{
    public static string Write(GeneratorSettings generator) => new JsonObject
    {
        [nameof(generator.scenarioName)] = generator.scenarioName,
        [nameof(generator.speedLevel)] = generator.speedLevel,
        [nameof(generator.powerLevel)] = generator.powerLevel,
        [nameof(generator.coinsLevel)] = generator.coinsLevel,
        [nameof(generator.capacityLevel)] = generator.capacityLevel,
        [nameof(generator.lastClaimDateString)] = generator.lastClaimDateString,
        [nameof(generator.NonClaimRewardCoins)] = generator.NonClaimRewardCoins,
    }.ToJsonString();

    /// <summary>Reads a record, in which missing members count as zero or empty; null when it is malformed.</summary>
    public static GeneratorSettings? Read(string record)
    {
        try
        {
            // The member reads belong inside the try too: a wrong type, a fraction for a level or
            // a repeated name throws only when members are read.
            return JsonNode.Parse(record) is JsonObject json ? Read(json) : null;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static GeneratorSettings Read(JsonObject json)
    {
        return new GeneratorSettings
        {
            scenarioName = (string?)json[nameof(GeneratorSettings.scenarioName)] ?? "",
            speedLevel = Level(nameof(GeneratorSettings.speedLevel)),
            powerLevel = Level(nameof(GeneratorSettings.powerLevel)),
            coinsLevel = Level(nameof(GeneratorSettings.coinsLevel)),
            capacityLevel = Level(nameof(GeneratorSettings.capacityLevel)),
            lastClaimDateString = (string?)json[nameof(GeneratorSettings.lastClaimDateString)] ?? "",
            NonClaimRewardCoins = Math.Max((long?)json[nameof(GeneratorSettings.NonClaimRewardCoins)] ?? 0, 0),
        };

        // With parametersSteps at 10, a stored 12 becomes 10 and a stored -1 becomes 0, each with
        // a warning.
        int Level(string name) =>
            SavedLevel.Clamp(name, (int?)json[name] ?? 0, ParametersManager.Instance.parametersSteps);
    }
}
