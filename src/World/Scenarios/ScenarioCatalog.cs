namespace ScrapPress.World.Scenarios;

/// <summary>The scenarios, in the order in which they are unlocked.</summary>
public static class ScenarioCatalog
{
    public static IReadOnlyList<ScenarioDesign> All { get; } =
        [Scrapyard.Design, Harbour.Design, Farm.Design, NightCity.Design, Volcano.Design, Moon.Design];

    /// <summary>Registers each scenario's scene under its name.</summary>
    /// <exception cref="ContentException">A name is taken: see <see cref="CheckNames"/>.</exception>
    public static void Register()
    {
        CheckNames(All);
        foreach (var design in All)
        {
            Scenes.Register(design.Name, design.BuildScene);
        }
    }

    /// <summary>Refuses scenarios whose names are taken, since each scene would silently replace the other.</summary>
    /// <exception cref="ContentException">
    /// Two scenarios, or a scenario and the main scene, share a name in any letter case.
    /// </exception>
    public static void CheckNames(IEnumerable<ScenarioDesign> designs)
    {
        // The scenario manager finds a scenario by its name whatever the letter case, and saves progress under it.
        HashSet<string> taken = new(StringComparer.OrdinalIgnoreCase) { GameContent.FirstScene };
        if (designs.FirstOrDefault(design => !taken.Add(design.Name)) is { } twin)
        {
            string other = twin.Name.Equals(GameContent.FirstScene, StringComparison.OrdinalIgnoreCase)
                ? "the main scene"
                : "an earlier scenario";
            throw new ContentException(
                $"The scenario '{twin.Name}' is named like {other}: its name is its scene's, under which the player's "
                + "progress in it is saved, so it must differ, even in letter case, from every other scenario's and "
                + $"from '{GameContent.FirstScene}'.");
        }
    }

    /// <summary>A fresh list for the scenario manager.</summary>
    public static ScenarioSettings[] CreateSettings() => [.. All.Select(design => design.ToSettings())];
}
