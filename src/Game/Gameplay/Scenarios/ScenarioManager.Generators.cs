using ParameterType = ParametersManager.ParameterType;

public sealed partial class ScenarioManager
{
    public const string SavedGeneratorsData = "savedGenerators";

    private const char RecordSeparator = '#';

    private GeneratorSettings[]? savedGeneratos;

    public bool IsAnySavedGenerator => LoadSavedGenerators().Length > 0;

    /// <summary>How many generators have filled up.</summary>
    public int MaxRewardGeneratorsCount => LoadSavedGenerators().Count(generator => generator.IsMaxReward);

    private static string SavedRecords
    {
        get => Preferences.GetString(SavedGeneratorsData, "");
        set => Preferences.SetString(SavedGeneratorsData, value);
    }

    /// <summary>The generators of the finished scenarios. A generator's position is its global level.</summary>
    public GeneratorSettings[] LoadSavedGenerators() =>
        savedGeneratos ??= SavedRecords.Length == 0
            ? []
            : [.. SavedRecords.Split(RecordSeparator).Select(ReadGenerator)];

    /// <summary>Finishes the current scenario: it becomes a generator with the levels reached in it.</summary>
    public void SaveCurrentScenarioGenerator()
    {
        ParametersManager parameters = ParametersManager.Instance;
        CurrentGenerator.speedLevel = parameters.GetUpgradeLevelPerScenario(ParameterType.speed);
        CurrentGenerator.powerLevel = parameters.GetUpgradeLevelPerScenario(ParameterType.power);
        CurrentGenerator.coinsLevel = parameters.GetUpgradeLevelPerScenario(ParameterType.coinBonus);
        CurrentGenerator.capacityLevel = 0;
        CurrentGenerator.LastClaimDate = Clock.UtcNow;
        GlobalLevel++;

        // The list in memory grows too, or a save before the reload would write the new record away again.
        string record = GeneratorRecord.Write(CurrentGenerator);
        GeneratorSettings[] earlier = LoadSavedGenerators();
        savedGeneratos = [.. earlier, ReadGenerator(record, earlier.Length)];
        SavedRecords = earlier.Length == 0 ? record : SavedRecords + RecordSeparator + record;
    }

    /// <summary>Rewrites the saved generators when any of them has changed.</summary>
    public void SaveAllScenarioGenerators()
    {
        GeneratorSettings[] generators = LoadSavedGenerators();
        if (generators.Any(generator => generator.IsDirty))
        {
            SavedRecords = string.Join(RecordSeparator, generators.Select(GeneratorRecord.Write));
        }
    }

    private GeneratorSettings ReadGenerator(string record, int position)
    {
        GeneratorSettings generator = GeneratorRecord.Read(record) ?? ReplaceDamagedGenerator(position);
        generator.Init(position, generator.scenarioName, itsSavedGenerator: true);
        return generator;
    }

    // The place must stay filled, or every later generator would drop a global level.
    private GeneratorSettings ReplaceDamagedGenerator(int position)
    {
        EngineLog.Warning($"Saved generator {position} is damaged; it starts again from level 0.");
        return new GeneratorSettings
        {
            scenarioName = scenarioParameters[position % scenarioParameters.Length].sceneName,
            speedLevel = 0,
            powerLevel = 0,
            coinsLevel = 0,
            capacityLevel = 0,
            LastClaimDate = Clock.UtcNow,
            IsDirty = true,
        };
    }
}
