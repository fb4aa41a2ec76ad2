/*
 * Plays the crush loop from vehicle to vehicle and checks payment, saving, the wrecks kept at the
 * doors, the holds on the press, and the pace. The tests wait on the game's own state:
 * AwaitVehicle for a vehicle to work on, AwaitCrush for finished crushes, and a null
 * CurrentVehicle for the moment the press lets go of one. A new player has to hold the press,
 * whereas the veteran's setup crushes without input. Events are subscribed to before the crush
 * that they are to record.
 */
namespace ScrapPress.Game.Tests;

public sealed class CrushLoopTests
{
    [Fact]
    public void ANewPlayerCrushesTwoVehiclesByHandIsPaidOnceForEverythingAndKeepsTheCoins()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        decimal balance = Sandbox.Run(() =>
        {
            using var game = TestGame.Start(new() { Folder = folder, HasConsented = false });
            // The first vehicle is already there when the handler below is added, so its parts are
            // gathered by hand and those of later ones by the event.
            List<VehiclePart> parts = [.. game.AwaitVehicle().Owner.GetAllInChildren<VehiclePart>()];
            List<decimal> payments = [];
            VehicleShapesController.VehicleObjectLoadedEvent += (vehicle, _) =>
                parts.AddRange(vehicle.Owner.GetAllInChildren<VehiclePart>());
            CoinsManager.CoinsValueChangedEvent += (before, after) => payments.Add(after - before);

            game.Run(3);
            // Three seconds without a touch must not move the press, since a new player's first
            // crushes are made by holding.
            Assert.Equal(0, game.Press.CurrentMoveFactor);
            game.HoldToCrush();
            game.AwaitVehicle();
            game.Run(3);
            Assert.True(game.Press.CurrentMoveFactor < 0.01f);
            game.HoldToCrush();
            // No hold this time: the third crush has to come about by itself.
            game.AwaitCrush();

            decimal perVehicle = CoinsManager.Instance.CoinsForVehicleWithBonus();
            int detached = parts.Count(part => part.isDetached);
            Assert.True(detached >= 10);
            // Each detached part pays a tenth of a vehicle, and each of the three vehicles pays in
            // full. With 12 parts off, that is 12 small payments and 3 large ones; a part paid
            // twice, or a payment of another size, would upset the groups.
            Assert.Equal([(perVehicle / 10, detached), (perVehicle, 3)], payments.CountBy(pay => pay)
                .Select(count => (count.Key, count.Value)).Order());
            Assert.False(game.Host.Logged("Please set up blend shapes"));
            return game.Coins;
        });

        Sandbox.Run(() =>
        {
            using var game = TestGame.Launch(new() { Folder = folder, Later = TimeSpan.FromHours(1) });
            // An hour away changes neither the coins nor the count of crushed vehicles.
            Assert.Equal((balance, 3), (game.Coins, game.Crushed));
        });
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(0, 8)]
    public void TheDoorsKeepFewerWrecksInHighQuality(int highQuality, int kept) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran(("hqEnabled", highQuality)));

        // The next vehicle starts loading as a wreck is counted, and is built only in a later frame.
        game.AwaitCrush(kept + 2);

        Assert.Equal(kept, Scenes.FindComponents<VehicleShapes>().Count());
    });

    [Fact]
    public void ACrushThatEndsAsTimeStopsIsAnnouncedOnce() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        int announcements = 0;
        // Time is stopped inside the event itself, so the press stays fully closed. If later
        // frames announced the crush again from that position, the count would rise above 1 and
        // the coins with it.
        PressArmController.CrushingDoneEvent += () => (announcements, Clock.Scale) = (announcements + 1, 0);

        game.Host.RunUntil(() => announcements > 0);
        decimal paid = game.Coins;
        game.Run(1);

        Assert.True(game.Press.CurrentMoveFactor >= 0.999f);
        Assert.Equal((1, paid), (announcements, game.Coins));
    });

    [Fact]
    public void EachHoldOnThePressIsEndedOnlyByWhoeverTookIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        game.AwaitVehicle();

        // The end of a lock frees neither a finished crush nor an empty press.
        game.Host.RunUntil(() => game.Supply.CurrentVehicle is null);
        game.Press.SetOverheatLock(false);
        Assert.True(game.Press.IsBlocked);
        game.AwaitCrush();
        game.Press.SetOverheatLock(false);
        Assert.True(game.Press.IsBlocked);

        // Nor does the next vehicle end a lock, during which taps do nothing.
        game.Press.SetOverheatLock(true);
        game.AwaitVehicle();
        game.Tap();
        Assert.True(game.Press.IsBlocked);
        Assert.False(ParametersManager.IsBoostEnabled);

        game.Press.SetOverheatLock(false);
        // A further crush proves that the press is free again once the lock's owner has released
        // it.
        game.AwaitCrush();
    });

    [Fact]
    public void ATapSpeedsUpOneCrushAndTheEstimateMatchesBothPaces() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        // The first crush is left unmeasured, so that both timings begin with a newly arrived
        // vehicle.
        game.AwaitCrush();

        float plain = TimeCrush(tap: false);
        float boosted = TimeCrush(tap: true);
        // Gives the tap's boost time to run out, since the last assertion expects it to be off.
        game.Run(0.6f);

        Assert.InRange(plain, 4, 6);
        Assert.True(boosted < plain * 0.7f);
        Assert.False(ParametersManager.IsBoostEnabled);

        // Times one vehicle from its arrival to its release. The tap comes before the estimate is
        // asked for, so the estimate already reckons with the boosted pace. An estimate of 5
        // seconds allows anything from 3 to 6.25.
        float TimeCrush(bool tap)
        {
            game.AwaitVehicle();
            float start = Clock.Time;
            if (tap)
            {
                game.Tap();
            }

            float estimate = game.Supply.AverageTimeCrushForVehicle();
            game.Host.RunUntil(() => game.Supply.CurrentVehicle is null);

            // The estimate averages the roster and moves all arms together; a small car is done sooner.
            Assert.InRange(Clock.Time - start, estimate * 0.6f, estimate * 1.25f);
            return Clock.Time - start;
        }
    });
}
