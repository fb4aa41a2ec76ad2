/*
 * Checks which vehicle comes under the press next, and that crushing continues when a vehicle or
 * scenario is forced, swapped or fails to load. Tests start a game, change the supply or the saved
 * state, then let play run until enough crushes are done. Vehicles are compared through their
 * VehicleParams, the shared description, not through the copies built from it. The countdown test
 * spans two sessions joined by a folder.
 */
using GameCore.Utils;
using Utils;

namespace ScrapPress.Game.Tests;

public sealed class VehicleSupplyTests
{
    [Fact]
    public void TwoOwnedVehiclesTakeTurns() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start();
        List<VehicleParams?> drawn = [];
        for (int i = 0; i < 8; i++)
        {
            drawn.Add(game.Supply.CurrentVehicleParams);
            game.Supply.LoadNewVehicle();
        }

        Assert.Equal(2, drawn.Distinct().Count());
        // Pairs each draw with the next one, so no vehicle may come twice in a row.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
    });

    [Theory]
    [InlineData("crushing", true)]
    [InlineData("built but not reported", true)]
    [InlineData("wreck leaving", false)]
    public void AForcedVehicleIsCrushedNextAndOnlyAnInterruptedOneFollows(string moment, bool interrupts) =>
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran());
            PrefabLoader loader = game.Supply.Owner.Get<PrefabLoader>()!;
            game.AwaitVehicle();
            // The default arm catches the short moment when the copy exists but the loader still
            // holds back its report.
            game.Host.RunUntil(() => moment switch
            {
                "crushing" => game.Press.IsAnyArmCrushing,
                "wreck leaving" => game.Supply.CurrentVehicle is null,
                _ => loader is { waitForCallAction: true, LoadedObject: not null },
            });
            // Kept before the forced load, which replaces both the copy and the current
            // parameters.
            SceneObject earlierCopy = loader.LoadedObject!;
            VehicleParams earlier = game.Supply.CurrentVehicleParams!;
            VehicleParams forced = game.Supply.FirstVehicleToUnlock()!;
            List<VehicleParams?> crushed = [];
            PressArmController.CrushingDoneEvent += () => crushed.Add(game.Supply.CurrentVehicleParams);

            game.Supply.ForceLoadNewVehicle(forced);
            game.Host.Step();
            Assert.Equal(interrupts, earlierCopy.IsDestroyed);
            game.Host.RunUntil(() => crushed.Count == 2);

            Assert.Same(forced, crushed[0]);
            // An interrupted vehicle gets its turn after the forced one. If its wreck was already
            // leaving, it has had its turn and must not come back at once.
            Assert.Equal(interrupts, crushed[1] == earlier);
            // Being crushed by force does not make the vehicle owned.
            Assert.False(forced.IsAvailable());
        });

    /// <summary>
    /// The faults are a name that nothing is registered under, a template whose building throws,
    /// and one that builds an object with nothing in it.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("throws")]
    [InlineData("empty")]
    public void VehiclesThatFailToLoadAreLoggedOnceAndPassedOver(string fault) => Sandbox.Run(() =>
    {
        using var game = TestGame.Launch(GameSetup.Veteran() with
        {
            BeforeLaunch = () =>
            {
                Resources.Register("Vehicles/throws", () => new Template("throws", _ => throw new IOException()));
                Resources.Register("Vehicles/empty", () => new Template("empty", _ => { }));
            },
            EditScene = () =>
                Array.ForEach(VehicleShapesController.Instance.GetOwnVehicles(), owned => owned.prefabName = fault),
        });
        // Only the throwing template should raise an exception; in the other cases one still
        // counts as unexpected.
        game.Host.ExpectsExceptions = fault == "throws";

        game.AwaitCrush(2);

        // The entries stay at two although loading continues through two crushes, so a failed
        // vehicle is not tried and logged again.
        Assert.Equal(2, game.Host.Log.Count(entry => entry.Message.Contains("is left out")));
    });

    [Fact]
    public void AScenarioThatFailsToLoadGivesWayToTheFirst() => Sandbox.Run(() =>
    {
        // The saved name differs from the scene's only in case and still finds it, so the load is
        // really attempted and fails.
        using var game = TestGame.Start(GameSetup.Veteran(("loadedScenarioName", "LOST")) with
        {
            EditScene = () => ScenarioManager.Instance.scenarioParameters =
                [.. ScenarioManager.Instance.scenarioParameters, new() { sceneName = "Lost" }],
        });

        game.AwaitCrush();

        Assert.Equal(0, ScenarioManager.Instance.CurrentScenarioID);
        Assert.Single(game.Host.Log, entry => entry.Message.Contains("\"Lost\" could not be loaded"));
    });

    [Fact]
    public void AScenarioSwappedInDuringPlayGoesOnCrushing() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran());
        game.AwaitVehicle();
        // Kept from before the swap, because game.Press may refer to the new scenario's press
        // afterwards.
        PressArmController oldPress = game.Press;

        ScenarioManager.Instance.LoadScenario(index: 99);
        game.AwaitCrush();

        Assert.True(oldPress.IsDestroyed);
    });

    [Fact]
    public void TheCountdownGivesTheCheapestRareVehicleAwayAndStartsAgain()
    {
        using var temp = new TempFolder();
        string folder = temp.Path;
        string waiting = Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran() with { Folder = folder });
            List<int> ticks = [];
            VehicleShapesController.UnlockTimerUpdateTimeEvent += (_, left) => ticks.Add(left);

            game.Run(3.2f);

            Assert.InRange(ticks.Count, 3, 4);
            // The time left is in seconds: a little under twelve hours after about three seconds
            // of play.
            Assert.InRange(ticks[^1], 43_180, 43_198);
            return game.Supply.VehiclesByType(VehicleTypeEnum.RARE).MinBy(rare => rare.price)!.dataName;
        });

        Sandbox.Run(() =>
        {
            // Forty hours cover the countdown more than three times, yet only one vehicle is given
            // away.
            using var game = TestGame.Start(new() { Folder = folder, Later = TimeSpan.FromHours(40) });
            game.AwaitCrush();

            Assert.Equal(waiting, game.Supply.CurrentVehicleParams!.dataName);
            Assert.Equal((1, 1), (game.Supply.UnlockedVehicleCount(), game.Supply.WaitingForUnlockVehicleID));
            // The next countdown starts from this launch, not from when the old one ran out.
            Assert.InRange(TimeUtils.GetNowSeconds() - game.Supply.NewVehicleTimeStart, 0, 30);
        });
    }
}
