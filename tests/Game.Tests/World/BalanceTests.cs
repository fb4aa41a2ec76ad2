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
        Assert.All(priced.Zip(priced.Skip(1)), pair => Assert.True(
            pair.Second.Price > pair.First.Price, $"The {pair.First.Name} costs as much as the {pair.Second.Name}."));
        Assert.True(priced[^1].Price > 1_000 * Tuning.GetPriceForUpgrade(0, 0));
    }
}
