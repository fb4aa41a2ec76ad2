using ScrapPress.Desktop;
using ScrapPress.World.Scenarios;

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

    public string Arguments =>
        "[--scenario NAME] [--quality high|low] [--breakdown FRAMES] [--events FRAMES] [--slowest FRAMES] [--published DIR [--launch-only]]";

    public string Summary => "measures frame times, allocation, launch, scenario switches and memory";

    public int Run(IReadOnlyList<string> arguments)
    {
        string? published = Options.Value(arguments, "--published");
        var figures = new List<Figure>();
        if (!Options.Flag(arguments, "--launch-only"))
        {
            figures.AddRange(PlayScenarios(Scenarios(arguments), Qualities(arguments), BreakdownFrames(arguments), Options.Integer(arguments, "--events", 0), Options.Integer(arguments, "--slowest", 0)));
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

    /// <summary>Every scenario, or the one named by --scenario for a shorter run.</summary>
    private static List<ScenarioDesign> Scenarios(IReadOnlyList<string> arguments)
    {
        if (Options.Value(arguments, "--scenario") is not { } name)
        {
            return [.. ScenarioCatalog.All];
        }

        return ScenarioCatalog.All.FirstOrDefault(design => design.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            is { } scenario
            ? [scenario]
            : throw new UsageException(
                $"There is no scenario '{name}'; there are {string.Join(", ", ScenarioCatalog.All.Select(s => s.Name))}.");
    }

    /// <summary>Both qualities, or the one named by --quality.</summary>
    private static int[] Qualities(IReadOnlyList<string> arguments) => Options.Value(arguments, "--quality") switch
    {
        null => [GraphicsQuality.High, GraphicsQuality.Low],
        "high" => [GraphicsQuality.High],
        "low" => [GraphicsQuality.Low],
        var other => throw new UsageException($"--quality takes high or low, not '{other}'."),
    };

    /// <summary>How many frames more to time part by part after each measurement; they count in no figure.</summary>
    private static int BreakdownFrames(IReadOnlyList<string> arguments) => Options.Integer(arguments, "--breakdown", 0);

    private static List<Figure> PlayScenarios(
        List<ScenarioDesign> scenarios, int[] qualities, int breakdownFrames, int eventFrames, int slowestFrames)
    {
        string folder = SaveFolder.Veteran([.. SaveFolder.TopLevels, ("GB_EP", ExplodingUntil)]);
        try
        {
            return PlayScenarios(folder, scenarios, qualities, breakdownFrames, eventFrames, slowestFrames);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static List<Figure> PlayScenarios(
        string folder, List<ScenarioDesign> scenarios, int[] qualities, int breakdownFrames, int eventFrames, int slowestFrames)
    {
        using Player player = Player.Launch(folder, seed: 7, options => new WindowedHost(options, ViewHeight));
        var host = (WindowedHost)player.Host;
        player.StartPlaying();
        var bench = new HeavyCrushing(player, host);
        foreach (ScenarioDesign scenario in scenarios)
        {
            bench.Switch(scenario.Name);
            foreach (int quality in qualities)
            {
                bench.Measure(scenario.Name, quality, FramesPerQuality, breakdownFrames, eventFrames, slowestFrames);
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
