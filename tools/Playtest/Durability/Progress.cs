using System.Globalization;
using System.Text.Json;

namespace ScrapPress.Playtest;

/// <summary>What a player stands to lose: coins, crushed vehicles and bought upgrades.</summary>
internal readonly record struct Progress(decimal Coins, int Crushed, int Speed, int Power, int Bonus)
{
    private const string Prefix = "progress ";

    /// <summary>The progress as the game holds it now.</summary>
    public static Progress Now()
    {
        ParameterController[] upgrades = [.. Scenes.FindComponents<ParameterController>(includeInactive: true)];
        int LevelOf(ParametersManager.ParameterType type) =>
            Array.Find(upgrades, upgrade => upgrade.type == type)?.UpgradeLevelPerScenario ?? 0;
        return new Progress(
            CoinsManager.Instance.Coins,
            GameManager.Instance.CrushedVehicleCounter,
            LevelOf(ParametersManager.ParameterType.speed),
            LevelOf(ParametersManager.ParameterType.power),
            LevelOf(ParametersManager.ParameterType.coinBonus));
    }

    /// <summary>The progress that a launch would find in the player's folder, read as the game reads it.</summary>
    public static Progress? Saved(string folder)
    {
        foreach (string name in new[] { "preferences.json", "preferences.previous.json" })
        {
            try
            {
                using JsonDocument file = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, name)));
                JsonElement values = file.RootElement;
                int Integer(string key, int fallback = 0) =>
                    values.TryGetProperty(key, out JsonElement value) ? value.GetInt32() : fallback;
                decimal coins = values.TryGetProperty("(-__-)", out JsonElement text)
                    ? decimal.Parse(text.GetString()!, CultureInfo.InvariantCulture)
                    : 0;
                return new Progress(
                    coins, Integer("crushedVehicles"), Integer("ulpsspeed"), Integer("ulpspower"), Integer("ulpscoinBonus"));
            }
            catch (Exception exception) when (exception is IOException or JsonException or FormatException)
            {
                // As the game does, the copy before a damaged file is tried next.
            }
        }

        return null;
    }

    /// <summary>Parses a line written by <see cref="ToLine"/>: seconds of play, then the progress.</summary>
    public static bool TryParse(string line, out double seconds, out Progress progress)
    {
        (seconds, progress) = (0, default);
        if (!line.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }

        // The last line of a killed game may be cut short.
        string[] parts = line[Prefix.Length..].Split(' ');
        CultureInfo invariant = CultureInfo.InvariantCulture;
        int[] numbers = new int[4];
        bool whole = parts.Length == 6
            && double.TryParse(parts[0], invariant, out seconds)
            && decimal.TryParse(parts[1], invariant, out decimal coins)
            && Enumerable.Range(0, 4).All(i => int.TryParse(parts[i + 2], invariant, out numbers[i]));
        if (!whole)
        {
            return false;
        }

        progress = new Progress(decimal.Parse(parts[1], invariant), numbers[0], numbers[1], numbers[2], numbers[3]);
        return true;
    }

    public string ToLine(double seconds) => string.Create(
        CultureInfo.InvariantCulture, $"{Prefix}{seconds:0.000} {Coins} {Crushed} {Speed} {Power} {Bonus}");
}
