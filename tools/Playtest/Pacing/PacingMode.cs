using ScrapPress.World.Scenarios;

namespace ScrapPress.Playtest;

/// <summary>Plays from a new install through the scenarios and prints the timeline and the balance it shows.</summary>
internal sealed class PacingMode : IMode
{
    public string Name => "pacing";

    public string Arguments => "[SCENARIOS]";

    public string Summary => "plays every scenario once on the virtual clock and prints the timeline and its figures";

    public int Run(IReadOnlyList<string> arguments)
    {
        // The balance is judged over one pass through the scenarios, however many the game has.
        int all = ScenarioCatalog.All.Count;
        int scenarios = arguments.Count == 0 ? all
            : int.TryParse(arguments[0], out int count) && count > 0 ? count
            : throw new UsageException($"'{arguments[0]}' is not a number of scenarios.");

        var timeline = new Timeline(Console.Out);
        using Player player = Player.Launch();
        var bot = new PacingBot(player, timeline);
        bot.Play(scenarios, limit: TimeSpan.FromHours(8));
        var balance = new BalanceReport(bot, timeline, player.Exceptions, all);
        balance.Print(Console.Out);
        return balance.Holds ? Modes.Success : Modes.Failed;
    }
}
