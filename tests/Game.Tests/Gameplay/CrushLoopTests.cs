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
            using var game = TestGame.Start(new() { Folder = folder });
            List<VehiclePart> parts = [.. game.AwaitVehicle().Owner.GetAllInChildren<VehiclePart>()];
            List<decimal> payments = [];
            VehicleShapesController.VehicleObjectLoadedEvent += (vehicle, _) =>
                parts.AddRange(vehicle.Owner.GetAllInChildren<VehiclePart>());
            CoinsManager.CoinsValueChangedEvent += (before, after) => payments.Add(after - before);

            game.Run(3);
            Assert.Equal(0, game.Press.CurrentMoveFactor);
            game.HoldToCrush();
            game.AwaitVehicle();
            game.Run(3);
            Assert.True(game.Press.CurrentMoveFactor < 0.01f);
            game.HoldToCrush();
            game.AwaitCrush();

            decimal perVehicle = CoinsManager.Instance.CoinsForVehicleWithBonus();
            int detached = parts.Count(part => part.isDetached);
            Assert.True(detached >= 10);
            Assert.Equal([(perVehicle / 10, detached), (perVehicle, 3)], payments.CountBy(pay => pay)
                .Select(count => (count.Key, count.Value)).Order());
            Assert.False(game.Host.Logged("Please set up blend shapes"));
            return game.Coins;
        });

        Sandbox.Run(() =>
        {
            using var game = TestGame.Launch(new() { Folder = folder, Later = TimeSpan.FromHours(1) });
            Assert.Equal((balance, 3), (game.Coins, game.Crushed));
        });
    }
}
