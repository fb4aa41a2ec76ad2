/*
 * Takes each scenario in the catalogue twice, at the starting speed and with all upgrades raised,
 * and sends every vehicle of the supply through one crush. The theory queues the vehicles and
 * waits for the first crush, then hands each vehicle in turn to WatchCrush. That checks the plates
 * against the metal until the supply lets the vehicle go, and afterwards that the wreck has left
 * the press.
 */
using ScrapPress.World;
using ScrapPress.World.Scenarios;

namespace ScrapPress.Game.Tests;

/// <summary>The press, the magnet and the vehicles as solid things that must keep out of each other's way.</summary>
public sealed class PressTests
{
    public static TheoryData<string, bool> ScenariosAndSpeeds
    {
        get
        {
            TheoryData<string, bool> cases = [];
            foreach (ScenarioDesign scenario in ScenarioCatalog.All)
            {
                cases.Add(scenario.Name, false);
                cases.Add(scenario.Name, true);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(ScenariosAndSpeeds))]
    public void EveryVehicleIsLoweredClearOfThePlatesStaysBetweenThemAndDropsOut(string scenario, bool fastest) =>
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran(("loadedScenarioName", scenario)));
            // With fastest false the condition fails at once, so no upgrade is bought and the
            // press keeps its starting speed.
            for (int level = 0; fastest && level < ParametersManager.Instance.parametersSteps; level++)
            {
                ParametersManager.Instance.ChangeAllUpgrades(add: true);
            }

            // The loop below expects the vehicles in the order of this array, so they are queued
            // in that same order.
            Array.ForEach(game.Supply.Vehicles, game.Supply.AddVehicleToForceQueue);
            game.AwaitCrush();
            foreach (VehicleParams expected in game.Supply.Vehicles)
            {
                game.Host.RunUntil(() => game.Supply.CurrentVehicle is not null);
                Assert.Same(expected, game.Supply.CurrentVehicleParams);
                if (fastest)
                {
                    game.Press.StartBoost(endWithCrushDone: true);
                }

                // A side takes up one shape a frame, so at top speed the metal may lag by a frame's travel.
                WatchCrush(game, expected.dataName, slack: fastest ? 0.2f : 0.03f);
            }
        });

    private static void WatchCrush(TestGame game, string name, float slack)
    {
        VehicleShapes vehicle = game.Supply.CurrentVehicle!;
        var body = vehicle.Owner.FindChild("Body")!.Get<Renderer>()!;
        var plates = game.Press.Owner.GetAllInChildren<PressArm>().ConvertAll(arm => arm.Owner.Get<Collider>()!);
        game.Host.RunUntil(() =>
        {
            // Twice the slack comes off each dimension, one slack for either side: 0.03 makes the
            // box 0.06 smaller, 0.2 makes it 0.4 smaller.
            Bounds metal = body.Bounds with { Size = body.Bounds.Size - new Vector3(slack * 2f) };
            Collider? pierced = plates.Find(plate => plate.Bounds.Intersects(metal));
            Assert.True(pierced is null, $"{pierced} at {pierced?.Bounds} is inside the {name} at {metal}.");
            return game.Supply.CurrentVehicle is null;
        });

        // Read only after the supply has let the vehicle go, so the wait ends on an increase that
        // comes later.
        int crushed = game.Crushed;
        game.Host.RunUntil(() => game.Crushed > crushed);
        Assert.True(!vehicle.IsAlive() || vehicle.Position.Y < Stage.GroundLevel / 2f, $"The {name} is stuck.");
    }
}
