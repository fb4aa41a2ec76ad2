using System.Globalization;
using ScrapPress.World.Tuning;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

public sealed class BalanceTests
{
    private const int ScenarioChanges = 50;

    private static readonly ParametersManager Tuning = UpgradeTuning.Create([]);

    // Pay and prices grow together: in every scenario the first upgrade costs one to five vehicles' pay, and the last
    // level stays short of what the coin counter shows in a few digits.
    [Fact]
    public void PricesKeepStepWithPayThroughFiftyScenarioChanges() =>
        Assert.All(Enumerable.Range(0, ScenarioChanges + 1), global =>
        {
            decimal pay = CoinsManager.CoinsForVehicle * (decimal)Tuning.CoinBonusMultiplier(0, global);
            Assert.InRange(Tuning.GetPriceForUpgrade(0, global) / pay, 1m, 5m);
            Assert.InRange(Tuning.GetPriceForUpgrade(Tuning.parametersSteps, global), 1m, 1e12m);
        });

    // Worth coming back for: a full new generator pays for the first ten levels of all three cards in the next scenario.
    [Fact]
    public void AFullGeneratorPaysForTheNextScenariosOpening() =>
        Assert.All(Enumerable.Range(0, ScenarioChanges), global =>
        {
            decimal opening = 3 * Enumerable.Range(0, 10).Sum(level => Tuning.GetPriceForUpgrade(level, global + 1));
            Assert.True((decimal)Tuning.CoinsCapacity(0, global) >= opening, $"after {global} scenarios");
        });

    // The store is a ladder: each vehicle costs more than the one before, and the dearest is a long-term goal.
    [Fact]
    public void VehiclePricesClimbToALongTermGoal()
    {
        VehicleDesign[] priced = [.. VehicleRoster.Designs.Where(design => design.Price > 0)];
        string twins = string.Join('\n', PriceFaults(priced));
        Assert.True(twins.Length == 0, twins);

        decimal goal = 1_000 * Tuning.GetPriceForUpgrade(0, 0);
        Assert.True(
            priced[^1].Price > goal,
            $"The dearest vehicle, the {priced[^1].Name}, costs {Coins(priced[^1].Price)} coins: it must cost more "
                + $"than {Coins(goal)}, a thousand times the first upgrade, to stay a long-term goal.");
    }

    [Fact]
    public void TwoVehiclesOfOnePriceAreNamedWithIt()
    {
        VehicleDesign taxi = CommonVehicles.Taxi;
        VehicleDesign[] priced = [taxi, taxi with { Name = "city_car" }, CommonVehicles.Van];

        Assert.Equal(
            "The taxi and the city_car both cost 4,000 coins: every price but 0 must differ from all the others, so "
                + "that the store and the speed upgrade offer the vehicles in one order.",
            Assert.Single(PriceFaults(priced)));
    }

    /// <summary>The store lists the vehicles by price, so two of one price stand side by side.</summary>
    private static IEnumerable<string> PriceFaults(VehicleDesign[] priced) =>
        from pair in priced.Zip(priced.Skip(1))
        where pair.Second.Price == pair.First.Price
        select $"The {pair.First.Name} and the {pair.Second.Name} both cost {Coins(pair.First.Price)} coins: every "
            + "price but 0 must differ from all the others, so that the store and the speed upgrade offer the "
            + "vehicles in one order.";

    private static string Coins(decimal price) => price.ToString("#,0", CultureInfo.InvariantCulture);
}
