/*
 * Judges a paced play by a list of figures, each holding a measured text, the wanted range and a
 * verdict. The constructor does all the work: it runs the Add methods in turn, and Print and Holds
 * then only read the list. Some figures come from what the bot and the timeline recorded, others
 * are computed from a tuning model built here, without any play. Scenario numbers in the bot's
 * records start at 1, while the model's scenario index, called global, starts at 0.
 */
using ScrapPress.World.Tuning;

namespace ScrapPress.Playtest;

/// <summary>The figures of a paced play, each against the range that the game's balance asks of it.</summary>
internal sealed class BalanceReport
{
    private const int ScenarioChanges = 50;

    /// <summary>
    /// Printed in the order added, so the order of the calls in the constructor is the order of the
    /// report.
    /// </summary>
    private readonly List<Figure> figures = [];

    /// <summary>The scenarios in one pass through the list, which the balance is judged over.</summary>
    private readonly int scenarios;

    public BalanceReport(PacingBot bot, Timeline timeline, IReadOnlyList<string> exceptions, int scenarios)
    {
        this.scenarios = scenarios;
        ParametersManager model = UpgradeTuning.Create([]);
        AddOpening(bot, timeline, model);
        AddScenarios(bot);
        AddGaps(bot);
        AddLevels(model);
        AddGenerators(bot, timeline);
        AddLastVehicle(bot);
        AddFiftyScenarios(model);
        figures.Add(new("exceptions logged", $"{exceptions.Count}{(exceptions.Count > 0 ? $": {exceptions[0]}" : "")}", "none", exceptions.Count == 0));
    }

    /// <summary>
    /// One failed figure fails the whole report. Figures marked "shown only" are added with a
    /// verdict of true, so they can't affect it.
    /// </summary>
    public bool Holds => figures.All(figure => figure.Holds);

    public void Print(TextWriter output)
    {
        output.WriteLine();
        output.WriteLine("Balance");
        foreach (Figure figure in figures)
        {
            output.WriteLine($"  {(figure.Holds ? "ok  " : "FAIL")}  {figure.Name,-44} {figure.Measured,-28} wanted: {figure.Wanted}");
        }
    }

    private void AddOpening(PacingBot bot, Timeline timeline, ParametersManager model)
    {
        // Level 0 in scenario index 0 is the first upgrade a new player can buy. A first vehicle
        // that pays exactly this price is enough.
        decimal firstPrice = model.GetPriceForUpgrade(0, 0);
        figures.Add(bot.FirstCrush is { } first
            ? new("coins paid by the first vehicle", $"{first.Coins} by {Timeline.Clock(first.Seconds)}", $"at least the first upgrade, {firstPrice}", first.Coins >= firstPrice)
            : new("coins paid by the first vehicle", "no vehicle crushed", $"at least {firstPrice}", false));

        // The text must contain "vehicle" for both kinds, so an offer of something else is passed
        // over. With no match, the comparison of a null time with 180 is false and the figure
        // fails.
        PlayEvent? offer = timeline.Events.FirstOrDefault(happened =>
            happened.Kind is EventKind.Offer or EventKind.Vehicle && happened.Text.Contains("vehicle", StringComparison.Ordinal));
        figures.Add(new("first vehicle offer", offer is null ? "none" : Timeline.Clock(offer.Seconds), "within 3:00", offer?.Seconds <= 180));
    }

    private void AddScenarios(PacingBot bot)
    {
        List<double> played = bot.ScenarioSeconds;
        figures.Add(played.Count > 0
            ? new("first scenario", Timeline.Clock(played[0]), "8:00 to 15:00", played[0] is >= 480 and <= 900)
            : new("first scenario", "not finished", "8:00 to 15:00", false));
        // Scenarios played beyond the first pass are not compared. After one of 600 s, the next
        // may take up to 900 s: 840 s gives a ratio of 1.40 and holds, 960 s gives 1.60 and fails.
        for (int i = 1; i < Math.Min(played.Count, scenarios); i++)
        {
            double ratio = played[i] / played[i - 1];
            figures.Add(new($"scenario {i + 1}", $"{Timeline.Clock(played[i])}, {ratio:0.00} x the one before", "at most 1.5 x", ratio <= 1.5));
        }

        if (played.Count < scenarios)
        {
            figures.Add(new("scenarios finished", $"{played.Count}", $"{scenarios}", false));
        }
    }

    private void AddGaps(PacingBot bot)
    {
        // A scenario without a recorded gap reads as 0 s, which is within the limit.
        double first = bot.LongestGap.GetValueOrDefault(1);
        figures.Add(new("longest wait with nothing to buy, scenario 1", $"{first:0} s", "at most 90 s", first <= 90));
        string others = string.Join(", ", bot.LongestGap.Where(gap => gap.Key > 1).Select(gap => $"{gap.Value:0}"));
        figures.Add(new("longest waits in the later scenarios", $"{others} s", "(shown only)", true));
    }

    /// <summary>
    /// The smallest relative change that one level makes to each upgrade's value, in the first pass through the
    /// scenarios.
    /// </summary>
    private void AddLevels(ParametersManager model)
    {
        // Starting at the largest double lets the first real step replace it. The minimum is kept
        // over all levels and scenarios, so a single flat level is enough to fail its upgrade.
        double speed = double.MaxValue, coins = double.MaxValue, capacity = double.MaxValue, power = double.MaxValue;
        for (int global = 0; global < scenarios; global++)
        {
            for (int level = 1; level <= model.parametersSteps; level++)
            {
                speed = Math.Min(speed, Step(model.PressSpeed(level - 1, global).X, model.PressSpeed(level, global).X));
                coins = Math.Min(coins, Step(model.CoinBonusMultiplier(level - 1, global), model.CoinBonusMultiplier(level, global)));
                capacity = Math.Min(capacity, Step(model.CoinsCapacity(level - 1, global), model.CoinsCapacity(level, global)));
            }
        }

        // Power has its own number of levels and its factor takes no scenario, so it is walked
        // once, outside the scenario loop.
        for (int level = 1; level <= model.powerItemMaxIndex; level++)
        {
            power = Math.Min(power, Step(model.PowerFactor(level - 1).X, model.PowerFactor(level).X));
        }

        foreach ((string name, double step) in new[] { ("speed", speed), ("power", power), ("coins", coins), ("capacity", capacity) })
        {
            // The P2 format multiplies by 100, so the limit of 0.002 matches the 0.2 % in the
            // text.
            figures.Add(new($"smallest change of one {name} level", $"{step:P2}", "above 0.2 %", step > 0.002));
        }

        // From 2.0 to 2.1 is a step of 0.05, shown as 5 %. Dividing by the absolute value keeps a
        // rise positive even from a negative start, and a fall gives a negative step, which fails
        // the limit.
        static double Step(float before, float after) => (after - before) / Math.Abs(before);
    }

    private void AddGenerators(PacingBot bot, Timeline timeline)
    {
        foreach (GeneratorFill generator in bot.Generators)
        {
            figures.Add(new($"generator {generator.Number} fills in", Timeline.Clock(generator.FillSeconds), "1:00:00 to 4:00:00",
                generator.FillSeconds is >= 3600 and <= 4 * 3600));

            // Worth the trip back: a full generator pays for what the player spends in ten minutes of the next scenario.
            List<PlayEvent> next = [.. timeline.Events.Where(happened => happened.Scenario == generator.Number + 1)];
            // A rate of spending needs a span of time, so with fewer than two events in the next
            // scenario this figure is left out rather than failed.
            if (next.Count < 2)
            {
                continue;
            }

            decimal spent = next.Where(happened => happened.Kind is EventKind.Upgrade or EventKind.Vehicle).Sum(happened => happened.Amount);
            // Takes the first and last events as the ends of the scenario, which relies on the
            // timeline being in order of time.
            double minutes = (next[^1].Seconds - next[0].Seconds) / 60;
            // Capacity divided by spending per minute. If 6,000 was spent in 12 minutes, the rate
            // is 500 a minute, and a generator holding 7,500 is worth 15 minutes. With nothing
            // spent the worth is infinite and the figure holds.
            double worth = spent > 0 ? (double)generator.Capacity / ((double)spent / minutes) : double.PositiveInfinity;
            figures.Add(new($"generator {generator.Number} when full", $"{worth:0} min of the next scenario's spending", "at least 10 min", worth >= 10));
        }

        if (bot.Generators.Count == 0)
        {
            figures.Add(new("generators", "none made", "one per finished scenario", false));
        }
    }

    /// <summary>
    /// Within reach: what the last scenario pays would buy the dearest vehicle, and no scenario before the one ahead
    /// of it does.
    /// </summary>
    private void AddLastVehicle(PacingBot bot)
    {
        decimal last = bot.Earned.GetValueOrDefault(scenarios);
        // The cast to a nullable int makes Min answer null when no scenario paid enough, where a
        // plain int would throw. The range test below is then false.
        int? first = bot.Earned.Where(earned => earned.Value >= bot.LastVehicleCost).Select(earned => (int?)earned.Key).Min();
        figures.Add(new($"coins paid by the last scenario, the {PacingBot.Ordinal(scenarios)}",
            $"{Coins(last)} for a vehicle of {Coins(bot.LastVehicleCost)}", "at least its price",
            last >= bot.LastVehicleCost));
        // With 5 scenarios, the first to pay enough must be the 4th or 5th; the 3rd would be too
        // early. With a single scenario the lower bound stays at 1.
        int earliest = Math.Max(scenarios - 1, 1);
        string wanted = earliest < scenarios
            ? $"the {PacingBot.Ordinal(earliest)} or {PacingBot.Ordinal(scenarios)}"
            : "the 1st";
        figures.Add(new("first scenario paying for the last vehicle", first is null ? "none" : $"scenario {first}",
            wanted, first >= earliest && first <= scenarios));
        string inHand = bot.LastVehicleInReach is { } reach ? $"scenario {reach.Scenario} at {Timeline.Clock(reach.Seconds)}" : "never";
        figures.Add(new("its price in hand at once", inHand, "(shown only: the player spends as it goes)", true));
    }

    private static string Coins(decimal amount) => Extensions.IdleFormat(amount, 1, false);

    /// <summary>Prices and pay through many scenario changes: finite, growing, and in step with each other.</summary>
    private void AddFiftyScenarios(ParametersManager model)
    {
        double fewest = double.MaxValue, most = 0;
        decimal dearest = 0;
        bool growing = true;
        for (int global = 0; global <= ScenarioChanges; global++)
        {
            // Pay for one vehicle with no coin upgrade bought. If that is 15 and the first upgrade
            // costs 30, it takes 2.0 vehicles, inside the wanted 0.5 to 5.
            decimal pay = CoinsManager.CoinsForVehicle * (decimal)model.CoinBonusMultiplier(0, global);
            double vehicles = (double)(model.GetPriceForUpgrade(0, global) / pay);
            (fewest, most) = (Math.Min(fewest, vehicles), Math.Max(most, vehicles));
            dearest = Math.Max(dearest, model.GetPriceForUpgrade(model.parametersSteps, global));
            // Index 0 has nothing before it to compare with. After that both price and pay must
            // rise strictly, and one failure keeps the flag false for the rest of the loop.
            growing &= global == 0 || (model.GetPriceForUpgrade(0, global) > model.GetPriceForUpgrade(0, global - 1)
                && model.CoinBonusMultiplier(0, global) > model.CoinBonusMultiplier(0, global - 1));
        }

        figures.Add(new($"vehicles to pay a first upgrade, {ScenarioChanges} scenarios", $"{fewest:0.0} to {most:0.0}", "0.5 to 5", fewest >= 0.5 && most <= 5));
        figures.Add(new($"dearest upgrade in {ScenarioChanges} scenarios", Extensions.IdleFormat(dearest, 1, false), "below 1T, and prices and pay growing", growing && dearest < 1e12m));
    }

    /// <summary>
    /// Wanted is only text for the reader; the caller works out Holds separately, so a changed
    /// limit has to be changed in both.
    /// </summary>
    private sealed record Figure(string Name, string Measured, string Wanted, bool Holds);
}
