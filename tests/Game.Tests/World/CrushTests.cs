using ScrapPress.World;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

/// <summary>Every vehicle, crushed in the real game. The speeds are classes so that they run at once.</summary>
public abstract class CrushTests(bool fastest)
{
    public static TheoryData<string> ScenarioNames => [.. ScenarioCatalog.All.Select(scenario => scenario.Name)];

    [Theory]
    [MemberData(nameof(ScenarioNames))]
    public void EveryVehicleEndsAsABlockBetweenThePlatesAndDropsAway(string scenario)
    {
        // A saved level beyond the last counts as the last.
        int level = fastest ? 1000 : 0;
        Sandbox.Run(() => CrushAll(scenario, level));
    }

    private static void CrushAll(string scenario, int level)
    {
        using var game = TestGame.Start(GameSetup.Veteran(
            (ScenarioManager.LoadedScenarioNameData, scenario),
            ("ulpsspeed", level), ("ulpspower", level), ("_glvl", level)));
        Assert.Equal(scenario, Scenes.Active.Name);
        Array.ForEach(game.Supply.Vehicles, game.Supply.AddVehicleToForceQueue);
        game.Supply.LoadNewVehicle();

        foreach (VehicleDesign design in VehicleRoster.Designs)
        {
            VehicleShapes vehicle = game.AwaitVehicle();
            Assert.Equal(design.Name, vehicle.Owner.Name);
            if (level > 0)
            {
                game.Press.StartBoost(endWithCrushDone: true);
            }

            Crush(game, vehicle, design.Name);
        }
    }

    private static void Crush(TestGame game, VehicleShapes vehicle, string name)
    {
        game.Host.RunUntil(() => !vehicle.CanCrushing, description: $"{name} is crushed");
        Bounds wreck = Assert.Single(vehicle.Owner.GetAllInChildren<MorphRenderer>(), mesh => mesh.Enabled).Bounds;
        Vector3 corner = new Vector3(Stage.SideEnd, Stage.TopEnd, Stage.PlateHalfDepth) + new Vector3(0.03f);
        var plates = Bounds.FromMinMax(new Vector3(-corner.X, -0.03f, -corner.Z), corner);
        Assert.True(plates.Contains(wreck.Min) && plates.Contains(wreck.Max), $"{name} is {wreck}.");

        // The doors give up on a wreck after a while, so the count alone would not show one that is stuck.
        game.AwaitCrush();
        Assert.True(vehicle.IsDestroyed || vehicle.Position.Y < -Stage.TopEnd, $"{name} is stuck.");
    }

    public sealed class AtTheLowestSpeed() : CrushTests(fastest: false);

    public sealed class AtTheHighestSpeed() : CrushTests(fastest: true);
}
