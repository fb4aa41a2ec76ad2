/*
 * Checks the upgrade cards and the figures behind them: prices, the worth of each level, item
 * levels and the decorations on the press. Pure calculations are read from ParametersManager after
 * a plain launch, with its curve or step table replaced where exact numbers matter. Purchases go
 * through a ParameterController, by a click on its card or a direct call, with levels and coins
 * saved beforehand. A level can wait on an unlock popup, so state is checked along with level and
 * coins.
 */
using ParameterType = ParametersManager.ParameterType;

namespace ScrapPress.Game.Tests;

public sealed class UpgradeTests
{
    private static ParametersManager Upgrades => ParametersManager.Instance;

    [Fact]
    public void PricesAreCutToRoundNumbers() => Sandbox.Run(() =>
    {
        // The price is first rounded to a whole number and then cut down, never up, to a step that
        // grows with it: tens for 999, hundreds for 1234 and 99,999, thousands for 100,567. So
        // 999.6 becomes 1000, while 999 becomes 990. The last case exceeds the range of an int.
        using var game = TestGame.Launch();
        (float Curve, decimal Price)[] cases =
            [(9, 0), (999, 990), (999.6f, 1000), (1234, 1200), (99_999, 99_900), (100_567, 100_000), (8e9f, 8e9m)];

        Assert.All(cases, pair =>
        {
            Upgrades.parametersPriceCurve = Curve.Constant(pair.Curve);
            Assert.Equal(pair.Price, Upgrades.GetPriceForUpgrade(0));
        });
    });

    [Fact]
    public void EveryLevelIsWorthMoreAndCostsMoreThroughManyScenarios() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch();
        foreach (int global in new[] { 0, 1, 5, 50 })
        {
            Rises(Upgrades.parametersSteps, level => Upgrades.PressSpeed(level, global).X);
            Rises(Upgrades.parametersSteps, level => Upgrades.CoinBonusMultiplier(level, global));
            Rises(Upgrades.parametersSteps, level => Upgrades.CoinsCapacity(level, global));
            Rises(Upgrades.parametersSteps, level => (double)Upgrades.GetPriceForUpgrade(level, global));
        }

        Rises(Upgrades.powerItemMaxIndex, level => Upgrades.PowerFactor(level).X);

        // Compares each level from 1 to top with the one before it, so top itself is included and
        // two equal neighbours fail.
        static void Rises(int top, Func<int, double> valueAt) =>
            Assert.All(Enumerable.Range(1, top), level => Assert.True(valueAt(level) > valueAt(level - 1)));
    });

    [Fact]
    public void ItemLevelsWalkTheStepTableFromTheGlobalLevelAndRepeatItsEnd() => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch();
        // Each entry holds a number of levels and a bar length. From global level 0, levels 0 to 5
        // lie in the first step, ending at 5; level 6 enters the next, ending at 5 + 10 = 15. The
        // last entry then repeats, so level 26 ends at 35. Global level 1 starts at the second
        // entry, and 9, past the table, starts at the last.
        Upgrades.speedSteepLevels = [new(5, 2), new(10, 4)];
        (int Global, int Level, int Item, int Bar)[] cases =
            [(0, 0, 5, 2), (0, 5, 5, 2), (0, 6, 15, 4), (0, 26, 35, 4), (1, 0, 10, 4), (9, 11, 20, 4)];

        Assert.All(cases, row =>
        {
            ScenarioManager.GlobalLevel = row.Global;
            Card(ParameterType.speed).UpgradeLevelPerScenario = row.Level;
            Assert.Equal((row.Item, row.Bar), (Upgrades.speedItemIndex, Upgrades.speedShowBarSteeps));
        });
    });

    [Fact]
    public void AClickBuysALevelOnlyWithTheCoinsForItAndIsNoTap() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        // With the arms blocked, the vehicle hidden and the feeder stopped, no wreck can pay coins
        // and upset the exact count.
        game.Press.SetArmsBlock(true);
        game.Supply.CurrentVehicle!.Owner.SetActive(false);
        VehicleFeeder.Instance.StopAnim();
        ParameterController speed = Card(ParameterType.speed);
        float before = game.Press.PressSpeed;
        // One coin more than the price: the first click buys, and the second finds a single coin
        // and must change nothing.
        CoinsManager.Instance.AddCoins(speed.Price + 1 - game.Coins);

        game.Click(speed.Owner);
        game.Click(speed.Owner);

        Assert.Equal((1, 1, 1), (game.Coins, Preferences.GetInt("ulspeed", 0), Preferences.GetInt("ulpsspeed", 0)));
        // The two clicks must not reach the press as taps, yet the real tap below has to.
        Assert.False(ParametersManager.IsBoostEnabled);
        Assert.True(game.Press.PressSpeed > before);
        game.Tap();
        Assert.True(ParametersManager.IsBoostEnabled);
    });

    [Fact]
    public void AVehicleLevelStopsTheUpgradeUntilItsPopupCloses() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("(-__-)", "9000000")));
        ParameterController speed = Card(ParameterType.speed);
        int itemLevel = Upgrades.speedItemIndex;

        // Two clicks more than there are levels to buy. The extra ones must not get past the
        // unlock.
        for (int clicks = 0; clicks < itemLevel + 2; clicks++)
        {
            speed.UpgradeButtonClick();
        }

        Assert.Equal((itemLevel, ParameterController.State.unlockNewItem), (speed.UpgradeLevel, speed.state));
        speed.UnlockNewItem();
        // The repeated call must not grant a second level; only one is added by the time the popup
        // closes.
        speed.UnlockNewItem();
        game.Run(1);
        VehicleUnlockPopup.Instance.HideNotification();
        Assert.Equal((itemLevel + 1, ParameterController.State.forCoins), (speed.UpgradeLevel, speed.state));
    });

    [Fact]
    public void TheTopLevelShowsAsSoonAsItIsBoughtAndSellsNothingMore() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("ulpscoinBonus", 99), ("(-__-)", "900000000")));
        ParameterController bonus = Card(ParameterType.coinBonus);
        Assert.False(bonus.maxLevelContent!.ActiveSelf);

        bonus.UpgradeButtonClick();
        decimal left = game.Coins;
        // At level 100 a click takes no coins, although plenty are left.
        bonus.UpgradeButtonClick();

        Assert.Equal((true, false), (bonus.maxLevelContent.ActiveSelf, bonus.coinsContent!.ActiveSelf));
        Assert.Equal((100, left), (bonus.UpgradeLevelPerScenario, game.Coins));
    });

    [Fact]
    public void SavedLevelsOutOfRangeAreClampedAndLogged() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("ulpsspeed", -4), ("ulpscoinBonus", 5000), ("_glvl", -2)));
        game.AwaitCrush();

        Assert.Equal(0, Upgrades.GetUpgradeLevelPerScenario(ParameterType.speed));
        Assert.Equal(100, Upgrades.GetUpgradeLevelPerScenario(ParameterType.coinBonus));
        Assert.Equal(0, ScenarioManager.GlobalLevel);
        // One entry for each of the three bad values, even though play has gone on through a crush
        // since loading.
        Assert.Equal(3, game.Host.Log.Count(entry => entry.Message.Contains("out of range")));
    });

    [Fact]
    public void DecorationsAppearWithThePowerLevelAndEachPopsInOnce() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        var press = new SceneObject("Decorated");
        SceneObject[] plates = Group(6, replacing: false), badges = Group(4, replacing: true);
        var hidden = new SceneObject("Tween");
        hidden.SetActive(false);
        var manager = press.Add(new UpgradeObjectManager { upgradeObjectAnim = hidden.Add<AnimatedObject>() });

        // In the pictures the six plates add up as the level rises: five at level 10 of 20, six at
        // 19. The four badges replace one another, so only the third shows at 19.
        foreach ((int level, string shown) in new[] { (0, "...... ...."), (10, "#####. ...."), (19, "###### ..#.") })
        {
            manager.UpdateObjects(level, maxSteeps: 20);
            // Repeating the same level must not start a second animation, which the count of
            // AnimatedObject below would reveal.
            manager.UpdateObjects(level, maxSteeps: 20);
            Assert.Equal(shown, $"{Picture(plates)} {Picture(badges)}");
        }

        Assert.All([.. plates, .. badges], item => Assert.InRange(item.GetAll<AnimatedObject>().Count, 0, 1));

        static string Picture(SceneObject[] items) => string.Concat(items.Select(item => item.ActiveSelf ? '#' : '.'));

        // Builds a group under the press. With replacing set, its UpgradeParent shows one
        // decoration at a time instead of adding them up.
        SceneObject[] Group(int count, bool replacing)
        {
            SceneObject group = press.AddChild("Group").Add(new UpgradeParent { enableOnceObject = replacing }).Owner;
            return [.. Enumerable.Range(0, count).Select(_ => group.AddChild("Decoration"))];
        }
    });

    /// <summary>
    /// Uses the type's number as an index, so the controllers must be in the same order as the
    /// enum.
    /// </summary>
    private static ParameterController Card(ParameterType type) => Upgrades.parameterControllers[(int)type];
}
