namespace ScrapPress.World.Scenarios;

/// <summary>The scenarios, in the order in which they are unlocked.</summary>
public static class ScenarioCatalog
{
    public static IReadOnlyList<ScenarioDesign> All { get; } =
        [Scrapyard.Design, Harbour.Design, Farm.Design, NightCity.Design, Volcano.Design, Moon.Design];

    /// <summary>Registers each scenario's scene under its name.</summary>
    public static void Register()
    {
        foreach (var design in All)
        {
            Scenes.Register(design.Name, design.BuildScene);
        }
    }

    /// <summary>A fresh list for the scenario manager.</summary>
    public static ScenarioSettings[] CreateSettings() => [.. All.Select(design => design.ToSettings())];
}
