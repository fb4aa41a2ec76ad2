using ScrapPress.World;
using ScrapPress.World.Scenarios;
using ScrapPress.World.Vehicles;

namespace ScrapPress.Game.Tests;

/// <summary>Every vehicle, crushed in the real game. The two speeds are classes so that they run side by side.</summary>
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
        MorphRenderer left = Assert.Single(vehicle.Owner.GetAllInChildren<MorphRenderer>(), mesh => mesh.Enabled);
        var block = new Bounds(
            Vector3.UnitY * Stage.TopEnd / 2f, new Vector3(Stage.SideEnd, Stage.TopEnd / 2f, Stage.PlateHalfDepth) * 2f);
        block = block with { Size = block.Size + new Vector3(0.06f) };
        Assert.True(block.Contains(left.Bounds.Min) && block.Contains(left.Bounds.Max), $"{name} is {left.Bounds}.");

        // The doors give up on a wreck after a while, so the count alone would not show one that is stuck.
        game.AwaitCrush();
        Assert.True(vehicle.IsDestroyed || vehicle.Position.Y < -Stage.TopEnd, $"{name} is stuck at {vehicle.Position}.");
    }

    public sealed class AtTheLowestSpeed() : CrushTests(fastest: false);

    public sealed class AtTheHighestSpeed() : CrushTests(fastest: true);
}
