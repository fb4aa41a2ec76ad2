namespace ScrapPress.Playtest;

/// <summary>Plays from a new install through several scenarios and prints the timeline and the balance it shows.</summary>
internal sealed class PacingMode : IMode
{
    private const int DefaultScenarios = 6;

    public string Name => "pacing";

    public string Arguments => "[SCENARIOS]";

    public string Summary => $"plays {DefaultScenarios} scenarios on the virtual clock and prints the timeline and its figures";

    public int Run(IReadOnlyList<string> arguments)
    {
        int scenarios = arguments.Count == 0 ? DefaultScenarios
            : int.TryParse(arguments[0], out int count) && count > 0 ? count
            : throw new UsageException($"'{arguments[0]}' is not a number of scenarios.");

        var timeline = new Timeline(Console.Out);
        using Player player = Player.Launch();
        var bot = new PacingBot(player, timeline);
        bot.Play(scenarios, limit: TimeSpan.FromHours(8));
        var balance = new BalanceReport(bot, timeline, player.Exceptions);
        balance.Print(Console.Out);
        return balance.Holds ? Modes.Success : Modes.Failed;
    }
}
