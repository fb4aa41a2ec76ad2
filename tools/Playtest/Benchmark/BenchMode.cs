using System.Diagnostics;
using ScrapPress.Desktop;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Playtest;

/// <summary>
/// Plays the heaviest moments of every scenario in a 540 by 960 window and prints how long frames take, what they
/// allocate and what the process holds, each beside the most it may be. Needs a display.
/// </summary>
internal sealed class BenchMode : IMode
{
    private const int ViewHeight = 960;

    // Enough frames for a 99th percentile that is not a single frame, without the run taking minutes.
    private const int FramesPerQuality = 900;

    public string Name => "bench";

    public string Arguments => "[--published DIR [--launch-only]]";

    public string Summary => "measures frame times, allocation, launch, scenario switches and memory";

    public int Run(IReadOnlyList<string> arguments)
    {
        string? published = Options.Value(arguments, "--published");
        var figures = new List<Figure>();
        if (!Options.Flag(arguments, "--launch-only"))
        {
            figures.AddRange(PlayScenarios());
        }


        if (published is not null)
        {
            figures.AddRange(LaunchTimer.Measure(published));
        }


        Console.WriteLine();
        figures.ForEach(Console.WriteLine);
        bool holds = figures.TrueForAll(figure => figure.Holds);
        Console.WriteLine(holds ? "All figures hold." : "Some figures are over.");
        return holds ? Modes.Success : Modes.Failed;
    }

    private static List<Figure> PlayScenarios()
    {
        string folder = SaveFolder.Veteran([.. SaveFolder.TopLevels, ("GB_EP", ExplodingUntil)]);
        try
        {
            return PlayScenarios(folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<Figure> PlayScenarios(string folder)
    {
        using Player player = Player.Launch(folder, seed: 7, options => new WindowedHost(options, ViewHeight));
        var host = (WindowedHost)player.Host;
        player.StartPlaying();
        var bench = new HeavyCrushing(player, host);
        foreach (ScenarioDesign scenario in ScenarioCatalog.All)
        {
            bench.Switch(scenario.Name);
            foreach (int quality in new[] { GraphicsQuality.High, GraphicsQuality.Low })
            {
                bench.Measure(scenario.Name, quality, FramesPerQuality);
            }
        }

        if (player.Exceptions.Count > 0)
        {
            throw new InvalidOperationException($"The game threw: {player.Exceptions[0]}");
        }

        return bench.Figures();
    }

    /// <summary>The exploding-parts boost runs for a day of the virtual clock, in Unix seconds.</summary>
    private static int ExplodingUntil => (int)HeadlessHost.Epoch.AddDays(1).ToUnixTimeSeconds();
}
