/*
 * Drives a Player through the game tick by tick and records how its economy unfolds. Play runs
 * Tick until enough scenarios are finished or the time is up. On every fifteenth tick the bot
 * answers popups, then empties generators, then buys, and the first of these to act ends the tick;
 * otherwise Crush works the press. Purchases, gaps and scenario changes go to the timeline, while
 * totals build up in the public properties, which are read after Play returns. That state is never
 * reset, so one bot serves one play.
 */
using static ParametersManager;

namespace ScrapPress.Playtest;

/// <summary>
/// Plays as a player who keeps the press going, buys the cheapest thing it can afford as soon as it can, takes each
/// offer that costs no video, collects full generators and never watches a video.
/// </summary>
internal sealed class PacingBot(Player player, Timeline timeline)
{
    /// <summary>How often the bot looks for something to buy, in frames: about a player's reaction time.</summary>
    private const int LookEvery = 15;

    /// <summary>Time with nothing affordable after which the timeline notes a gap, in seconds.</summary>
    private const double NotedGap = 30;

    /// <summary>
    /// Unstick clicks the first of these that can be reached, so the order is a priority. The
    /// gift's claim button is not among them: HandlePopups clicks it itself and notes the amount.
    /// </summary>
    private static readonly string[] Dismissals = ["Rate me/Later", "Question/Cancel", "Close"];

    /// <summary>
    /// Holds two keys for a generator, its level and its level followed by " full", so that being
    /// made and being full are noted separately and once each, even if it is emptied and fills
    /// again.
    /// </summary>
    private readonly HashSet<string> notedGenerators = [];

    /// <summary>Purchases that a click did not make, each noted once.</summary>
    private readonly HashSet<string> refused = [];

    /// <summary>Vehicles that the store did not sell, and when the bot tries again.</summary>
    private readonly Dictionary<VehicleParams, double> retryAt = [];
    /// <summary>
    /// True from Hold until Release. Crush and Release rely on it to send the pointer down or up
    /// only when that changes something.
    /// </summary>
    private bool holding;
    /// <summary>
    /// Counts ticks, not frames of the host: a tick that clicks or waits can run many frames but
    /// adds one here.
    /// </summary>
    private int frame;
    private double scenarioStart;
    /// <summary>
    /// Start of the current wait with nothing affordable, or null when no wait is being timed.
    /// </summary>
    private double? nothingSince;
    /// <summary>
    /// When play was first found blocked; negative means that no block is being timed.
    /// </summary>
    private double stuckSince = -1;
    /// <summary>
    /// Crush count at the previous tick. It starts at -1 so that a count already above zero at the
    /// first look is not taken for the first crush.
    /// </summary>
    private int lastCrushed = -1;
    /// <summary>
    /// Crush count when the current scenario began; the difference from the present count gives the
    /// scenario's vehicles.
    /// </summary>
    private int crushedAtStart;
    /// <summary>
    /// Coins paid for upgrades and vehicles so far. Added to the coins in hand, it gives what was
    /// there before any buying, so each purchase must add its price here.
    /// </summary>
    private decimal spent;

    /// <summary>Counted from 1 across loops of the scenario list.</summary>
    public int Scenario { get; private set; } = 1;

    /// <summary>
    /// One entry per finished scenario, the first at index 0. Its count ends the loop in Play, so a
    /// scenario cut off by the time limit has no entry.
    /// </summary>
    public List<double> ScenarioSeconds { get; } = [];

    /// <summary>Longest wait with nothing affordable, per scenario, in seconds.</summary>
    public Dictionary<int, double> LongestGap { get; } = [];

    /// <summary>When the first vehicle had been crushed, and how many coins it and its parts had paid by then.</summary>
    public (double Seconds, decimal Coins)? FirstCrush { get; private set; }

    /// <summary>When the price of the most expensive vehicle was first in hand, and in which scenario.</summary>
    public (double Seconds, int Scenario)? LastVehicleInReach { get; private set; }

    /// <summary>The coins that each scenario paid, from vehicles, parts, gifts and generators.</summary>
    public Dictionary<int, decimal> Earned { get; } = [];

    /// <summary>
    /// Zero until Play reads the price at its start.
    /// </summary>
    public decimal LastVehicleCost { get; private set; }

    public List<GeneratorFill> Generators { get; } = [];

    /// <summary>
    /// The highest price, wherever that vehicle stands in the list. The list must not be empty, or
    /// Max throws.
    /// </summary>
    private static decimal LastVehiclePrice => VehicleShapesController.Instance.vehicles.Max(vehicle => vehicle.price);

    /// <summary>Plays until <paramref name="scenarios"/> scenarios are finished or the time runs out.</summary>
    public void Play(int scenarios, TimeSpan limit)
    {
        // Subscribed before StartPlaying, which may claim a gift while it closes popups, so that
        // those coins count towards scenario 1.
        CoinsManager.CoinsValueChangedEvent += Count;
        player.StartPlaying();
        // Taken after the launch popups are gone, so the first scenario's time leaves out the
        // launch. The limit below, in contrast, is measured from the launch.
        scenarioStart = player.Seconds;
        LastVehicleCost = LastVehiclePrice;
        while (ScenarioSeconds.Count < scenarios && player.Seconds < limit.TotalSeconds)
        {
            Tick();
        }

        Release();
        // A wait still open when play stops would otherwise be missing from LongestGap.
        EndGap();
        CoinsManager.CoinsValueChangedEvent -= Count;
    }

    private void Count(decimal before, decimal after)
    {
        // Only rises count: 100 to 130 adds 30 to the current scenario, while a purchase that
        // takes 130 to 50 adds nothing.
        if (after > before)
        {
            Earned[Scenario] = Earned.GetValueOrDefault(Scenario) + after - before;
        }
    }

    private void Tick()
    {
        frame++;
        if (!GameManager.inGameplay || !ScenarioManager.IsScenarioLoaded || VehicleShapesController.InstanceOrNull is null)
        {
            // The clock moves only when the host runs, so without this step the loop in Play would
            // wait for loading forever.
            player.Host.Step();
            return;
        }

        WatchCrushes();
        // Popups come first because they can cover the controls that the other two need. The
        // operators stop at the first that returns true, and the tick ends there because the
        // screen may have changed.
        if (frame % LookEvery == 0 && (HandlePopups() || Collect() || Buy()))
        {
            return;
        }

        // Reached on a look only when nothing was clicked, so a wait starts to be timed only after
        // Buy has failed to act.
        if (frame % LookEvery == 0)
        {
            WatchGaps();
            WatchGenerators();
        }

        Crush();
    }

    /// <summary>Holds the press down while a vehicle stands on it, and lets go between vehicles.</summary>
    private void Crush()
    {
        // No current vehicle also counts as not ready. The press stays down over many ticks, and
        // ticks without a change just step the host.
        bool ready = VehicleShapesController.Instance.CurrentVehicle is { CanCrushing: true } && Player.PressIsClear;
        if (ready && !holding)
        {
            holding = true;
            player.Hold();
        }
        else if (!ready && holding)
        {
            Release();
        }
        else
        {
            player.Host.Step();
        }
    }

    /// <summary>
    /// Called before clicking elsewhere, since the one pointer may be holding the press. Repeated
    /// calls do nothing, and Crush presses again when a vehicle is ready.
    /// </summary>
    private void Release()
    {
        if (holding)
        {
            holding = false;
            player.Release();
        }
    }

    private void WatchCrushes()
    {
        int crushed = player.Crushed;
        if (crushed > 0 && lastCrushed == 0 && FirstCrush is null)
        {
            // Spent coins are added back: 40 in hand after a purchase for 10 is reported as 50.
            FirstCrush = (player.Seconds, player.Coins + spent);
            timeline.Add(player.Seconds, Scenario, EventKind.Note, $"first vehicle crushed: it paid {Coins(player.Coins + spent)}");
        }

        lastCrushed = crushed;
        if (LastVehicleInReach is null && player.Coins >= LastVehiclePrice)
        {
            LastVehicleInReach = (player.Seconds, Scenario);
            timeline.Add(player.Seconds, Scenario, EventKind.Note, $"the price of the last vehicle is in hand");
        }
    }

    /// <summary>Answers whatever stands between the player and the press; true when it clicked.</summary>
    private bool HandlePopups()
    {
        // The popup must be shown and its button reachable; until both hold, the later checks get
        // their turn.
        if (ScenarioUnlockPopup.InstanceOrNull is { IsShowed: true } && Player.CanClick("Scenario offer/Move on"))
        {
            Release();
            FinishScenario();
            return true;
        }

        if (VehicleUnlockPopup.InstanceOrNull is { IsShowed: true }
            && VehicleShapesController.Instance.FirstVehicleToUnlock() is { } offered)
        {
            // An offer that takes no answer goes on to Unstick, so it cannot block play for good.
            return AnswerVehicleOffer(offered) || Unstick();
        }

        if (Player.CanClick("Gift/Claim"))
        {
            Release();
            decimal before = player.Coins;
            player.Click("Gift/Claim");
            // Gives the payment a second to arrive, so that the difference from the balance before
            // the click is the gift.
            player.Run(1);
            timeline.Add(player.Seconds, Scenario, EventKind.Gift, $"claimed {Coins(player.Coins - before)}", player.Coins - before);
            return true;
        }

        if (Player.PressIsClear && player.Board == BoardManager.Board.playMenu)
        {
            // The way is clear, so a later block is timed from its own start.
            stuckSince = -1;
            return false;
        }

        return Unstick();
    }

    /// <summary>Closes anything else, and as a last resort goes back, when play has been blocked for a while.</summary>
    private bool Unstick()
    {
        if (Dismissals.FirstOrDefault(Player.CanClick) is { } dismissal)
        {
            Release();
            player.Click(dismissal);
            return true;
        }

        // The first blocked look only starts the timer. If it starts at 100 s, looks up to 105 s
        // return false and the next one goes back, then clears the timer so that another five
        // seconds must pass before the next attempt.
        if (stuckSince < 0)
        {
            stuckSince = player.Seconds;
        }
        else if (player.Seconds - stuckSince > 5)
        {
            Release();
            timeline.Add(player.Seconds, Scenario, EventKind.Note, $"blocked on {player.Board}; going back");
            player.PressBack();
            stuckSince = -1;
            return true;
        }

        return false;
    }

    private void FinishScenario()
    {
        // Measured before the click, so the change of scene counts towards neither scenario.
        double seconds = player.Seconds - scenarioStart;
        int vehicles = player.Crushed - crushedAtStart;
        ScenarioSeconds.Add(seconds);
        // Must come before Scenario is raised, or the wait would be booked to the next scenario.
        EndGap();
        player.Click("Scenario offer/Move on");
        timeline.Add(player.Seconds, Scenario, EventKind.Scenario, $"finished in {Timeline.Clock(seconds)}, {vehicles} vehicles at {seconds / Math.Max(vehicles, 1):0.0} s each; moving on");
        Scenario++;
        // Waits first for the old scenario to go. It is still loaded just after the click, so the
        // second wait alone could end at once and start the new scenario's time too early.
        player.Host.RunUntil(() => !GameManager.inGameplay || !ScenarioManager.IsScenarioLoaded, seconds: 20);
        player.Host.RunUntil(() => GameManager.inGameplay && ScenarioManager.IsScenarioLoaded, seconds: 60);
        scenarioStart = player.Seconds;
        // Both start from the present count, so the new scenario's vehicles come out right whether
        // or not the game resets its counter.
        lastCrushed = crushedAtStart = player.Crushed;
        timeline.Add(player.Seconds, Scenario, EventKind.Scenario,
            $"started {ScenarioManager.Instance.CurrentScenario?.sceneName}");
    }

    private bool AnswerVehicleOffer(VehicleParams offered)
    {
        Release();
        string name = offered.dataName;
        if (Player.CanClick("Vehicle offer/Free"))
        {
            player.Click("Vehicle offer/Free");
            timeline.Add(player.Seconds, Scenario, EventKind.Vehicle, $"{name} taken from the offer for free");
        }
        else if (player.Coins >= offered.price && Player.CanClick("Vehicle offer/Buy"))
        {
            player.Click("Vehicle offer/Buy");
            spent += offered.price;
            timeline.Add(player.Seconds, Scenario, EventKind.Vehicle, $"{name} bought from the offer for {Coins(offered.price)}", offered.price);
        }
        else if (player.TryClick("Vehicle offer/Decline"))
        {
            timeline.Add(player.Seconds, Scenario, EventKind.Offer, $"{name} declined: it costs {Coins(offered.price)}, {Coins(player.Coins)} in hand");
        }
        else
        {
            // The crush count is part of the key, so the same offer is noted again only after
            // another vehicle has been crushed.
            if (refused.Add($"offer {name} {player.Crushed}"))
            {
                timeline.Add(player.Seconds, Scenario, EventKind.Note, $"the offer of {name} took no answer: the decline button: {Player.Describe("Vehicle offer/Decline")}; the buy button: {Player.Describe("Vehicle offer/Buy")}");
            }

            return false;
        }

        // Waits for the popup to go, so that the next look does not answer the same offer twice.
        player.Host.RunUntil(() => VehicleUnlockPopup.Instance is { IsShowed: false }, seconds: 10);
        return true;
    }

    /// <summary>Empties every full generator.</summary>
    private bool Collect()
    {
        if (player.Board != BoardManager.Board.playMenu || ScenarioManager.Instance.MaxRewardGeneratorsCount == 0
            || !Player.CanClick("Shortcuts/Generators"))
        {
            return false;
        }

        Release();
        player.Click("Shortcuts/Generators");
        player.Host.RunUntil(() => player.Board == BoardManager.Board.generators, seconds: 5);
        player.Run(0.5f);
        foreach (GeneratorButton row in Scenes.FindComponents<GeneratorButton>())
        {
            if (row.Generator is { IsMaxReward: true } generator && player.ScrollTo(Player.Find(row.Owner, "Claim")))
            {
                // Read before the click, because claiming can change what the generator holds.
                decimal reward = generator.RewardCoins;
                player.TryClick(Player.Find(row.Owner, "Claim")!);
                timeline.Add(player.Seconds, Scenario, EventKind.Generator,
                    $"claimed {Coins(reward)} from the {Ordinal(generator.GlobalLevel + 1)} generator", reward);
            }
        }

        player.ReturnToPlay("Generators/Back");
        return true;
    }

    /// <summary>Buys the cheapest affordable thing, or takes an offered unlock; true when it clicked.</summary>
    private bool Buy()
    {
        if (player.Board != BoardManager.Board.playMenu || !Player.PressIsClear)
        {
            return false;
        }

        ParameterController[] cards = ParametersManager.Instance.parameterControllers;
        if (cards.FirstOrDefault(card => card.state == ParameterController.State.unlockNewItem) is { } milestone)
        {
            // An unlock goes before any purchase, whatever the prices, and if it fails nothing is
            // bought on this look.
            return TakeMilestone(milestone);
        }

        // Each choice pairs a price with an action that has not run yet. With 50 coins, upgrades
        // at 20 and 35 and a vehicle at 30, only the upgrade at 20 is tried. The sort is stable,
        // so at equal prices an upgrade goes before a vehicle.
        var choices = cards
            .Where(card => card.state == ParameterController.State.forCoins && !card.ItsMaxUpgrade && player.Coins >= card.Price)
            .Select(card => (Price: card.Price, Act: (Func<bool>)(() => BuyUpgrade(card))))
            .Concat(AffordableVehicles().Select(vehicle => (Price: (decimal)vehicle.price, Act: (Func<bool>)(() => BuyVehicle(vehicle)))))
            .OrderBy(choice => choice.Price)
            .ToList();
        return choices.Count > 0 && choices[0].Act();
    }

    private bool TakeMilestone(ParameterController card)
    {
        Release();
        string offer = card.type == ParameterType.speed ? "a new vehicle" : "the next scenario";
        if (!player.TryClick($"{card.type}/Unlock"))
        {
            return false;
        }

        timeline.Add(player.Seconds, Scenario, EventKind.Offer, $"{offer}, at {card.type} level {card.UpgradeLevelPerScenario}");
        // Gives the offer time to come up; HandlePopups answers it on a later look.
        player.Run(0.5f);
        return true;
    }

    private bool BuyUpgrade(ParameterController card)
    {
        Release();
        decimal price = card.Price;
        int before = card.UpgradeLevelPerScenario;
        // A click that lands is not proof of a purchase: the level must have changed too. Price
        // and level are read beforehand because buying can change both.
        if (!player.TryClick($"Cards/{card.type}/Buy") || card.UpgradeLevelPerScenario == before)
        {
            if (refused.Add($"{card.type} {before}"))
            {
                timeline.Add(player.Seconds, Scenario, EventKind.Note, $"the {card.type} card took no click: {Player.Describe($"Cards/{card.type}/Buy")}");
            }

            return false;
        }

        EndGap();
        spent += price;
        timeline.Add(player.Seconds, Scenario, EventKind.Upgrade, $"{card.type} to level {card.UpgradeLevelPerScenario} for {Coins(price)}", price);
        return true;
    }

    /// <summary>
    /// A vehicle that was never refused has a retry time of 0 and passes. One refused at 300 s is
    /// left out until 360 s.
    /// </summary>
    private IEnumerable<VehicleParams> AffordableVehicles() =>
        Player.CanClick("Shortcuts/Vehicle store")
            ? VehicleShapesController.Instance.vehicles.Where(vehicle =>
                !vehicle.IsAvailable() && player.Coins >= vehicle.price && retryAt.GetValueOrDefault(vehicle) <= player.Seconds)
            : [];

    private bool BuyVehicle(VehicleParams vehicle)
    {
        Release();
        player.Click("Shortcuts/Vehicle store");
        player.Host.RunUntil(() => player.Board == BoardManager.Board.vehicleStore, seconds: 5);
        player.Run(0.5f);
        VehicleButton? row = Scenes.FindComponents<VehicleButton>().FirstOrDefault(row => row.vehicleParams == vehicle);
        // The row must exist, scroll into reach and take the click, and the vehicle must then be
        // available; that last test is what proves the sale.
        bool bought = row is not null && player.ScrollTo(Player.Find(row.Owner, "Buy")) && player.TryClick(Player.Find(row.Owner, "Buy")!)
            && vehicle.IsAvailable();
        if (!bought)
        {
            // Without this pause, a vehicle that stays the cheapest choice would send the bot back
            // to the store on look after look.
            retryAt[vehicle] = player.Seconds + 60;
        }

        if (!bought && refused.Add(vehicle.dataName))
        {
            timeline.Add(player.Seconds, Scenario, EventKind.Note, $"the store did not sell {vehicle.dataName}: {(row is null ? "it has no row" : Player.Describe(Player.Find(row.Owner, "Buy")))}");
        }

        if (bought)
        {
            EndGap();
            spent += vehicle.price;
            timeline.Add(player.Seconds, Scenario, EventKind.Vehicle, $"{vehicle.dataName} bought in the store for {Coins(vehicle.price)}", vehicle.price);
        }

        player.ReturnToPlay("Vehicle store/Back");
        // True even without a sale, because the trip to the store has used clicks and time and the
        // tick should end.
        return true;
    }

    /// <summary>Notes the time with nothing affordable.</summary>
    private void WatchGaps()
    {
        // Repeats the conditions by which Buy chooses. Keep the two in step, or waits will be
        // timed while something can be bought.
        bool anything = ParametersManager.Instance.parameterControllers.Any(card =>
                card.state == ParameterController.State.unlockNewItem
                || (card.state == ParameterController.State.forCoins && !card.ItsMaxUpgrade && player.Coins >= card.Price))
            || AffordableVehicles().Any();
        if (anything)
        {
            EndGap();
        }
        else
        {
            // Keeps the first time, so repeated looks do not shorten the wait.
            nothingSince ??= player.Seconds;
        }
    }

    private void EndGap()
    {
        if (nothingSince is not { } since)
        {
            return;
        }

        nothingSince = null;
        double gap = player.Seconds - since;
        // Waits of any length count here, but only those of NotedGap or more reach the timeline:
        // 12 s may set the record silently, while 45 s is also noted.
        LongestGap[Scenario] = Math.Max(LongestGap.GetValueOrDefault(Scenario), gap);
        if (gap >= NotedGap)
        {
            timeline.Add(player.Seconds, Scenario, EventKind.Gap, $"{gap:0} s with nothing to buy", (decimal)gap);
        }
    }

    /// <summary>Notes each generator when it is made and when it is first full.</summary>
    private void WatchGenerators()
    {
        foreach (GeneratorSettings generator in ScenarioManager.Instance.LoadSavedGenerators())
        {
            string key = $"{generator.GlobalLevel}";
            if (notedGenerators.Add(key))
            {
                // Coins per second. At 4 s and 20 coins a vehicle the rate is 5, shown as 300 a
                // minute, and a capacity of 3000 fills in 600 s. Neither the time nor the coins
                // may be zero, since decimal division by zero throws.
                decimal rate = 1 / (decimal)generator.AverageTimeCrushForVehicle * generator.CoinsForVehicle;
                double fill = (double)(generator.RewardCapacity / rate);
                Generators.Add(new GeneratorFill(generator.GlobalLevel + 1, player.Seconds, fill, generator.RewardCapacity));
                timeline.Add(player.Seconds, Scenario, EventKind.Generator,
                    $"the {Ordinal(generator.GlobalLevel + 1)} generator earns {Coins(rate * 60)} a minute up to {Coins(generator.RewardCapacity)}: full in {Timeline.Clock(fill)}");
            }

            if (generator.IsMaxReward && notedGenerators.Add(key + " full"))
            {
                timeline.Add(player.Seconds, Scenario, EventKind.Generator, $"the {Ordinal(generator.GlobalLevel + 1)} generator is full");
            }
        }
    }

    private static string Coins(decimal amount) => Extensions.IdleFormat(amount, 1, false);

    public static string Ordinal(int number) => number switch
    {
        1 => "1st",
        2 => "2nd",
        3 => "3rd",
        _ => $"{number}th",
    };
}

/// <param name="Number">The scenario that it was made from, counted from 1.</param>
/// <param name="Made">Play time when it was first seen.</param>
/// <param name="FillSeconds">How long it takes from empty to full.</param>
internal sealed record GeneratorFill(int Number, double Made, double FillSeconds, decimal Capacity);
