using System.Diagnostics;

namespace ScrapPress.Playtest;

/// <summary>
/// Plays on the real clock in the given folder, crushing and buying upgrades, and prints its progress after every
/// frame, until it is killed. The kill mode runs it.
/// </summary>
internal sealed class PlayUntilKilledMode : IMode
{
    public string Name => "play-until-killed";

    public string Arguments => "FOLDER SEED";

    public string Summary => "plays and buys, printing its progress each frame, until it is killed (for kill)";

    public int Run(IReadOnlyList<string> arguments)
    {
        if (arguments.Count != 2 || !int.TryParse(arguments[1], out int seed))
        {
            throw new UsageException("It takes a folder and a seed.");
        }

        using Player player = Player.Launch(arguments[0], seed);
        player.StartPlaying();
        Console.WriteLine("playing");
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        double started = player.Seconds;
        player.Hold();
        for (int frame = 0; ; frame++)
        {
            if (random.Next(90) == 0)
            {
                BuyAnUpgrade();
            }

            player.Host.Step();
            Console.WriteLine(Progress.Now().ToLine(player.Seconds));
            if (player.Exceptions.Count > 0)
            {
                Console.WriteLine($"exception {player.Exceptions[0]}");
                return Modes.Failed;
            }

            // Held to the real clock, so that the seconds of play lost are the seconds a player would lose.
            TimeSpan ahead = TimeSpan.FromSeconds(player.Seconds - started) - clock.Elapsed;
            if (ahead > TimeSpan.Zero)
            {
                Thread.Sleep(ahead);
            }
        }
    }

    /// <summary>Buys the cheapest upgrade that is affordable, as its button would.</summary>
    private static void BuyAnUpgrade()
    {
        ParameterController? cheapest = Scenes.FindComponents<ParameterController>()
            .Where(upgrade => !upgrade.ItsMaxUpgrade && CoinsManager.Instance.HasCoins(upgrade.Price))
            .MinBy(upgrade => upgrade.Price);
        cheapest?.UpgradeButtonClick();
    }
}
