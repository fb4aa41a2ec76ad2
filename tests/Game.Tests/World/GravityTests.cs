using ScrapPress.World;

namespace ScrapPress.Game.Tests;

/// <summary>The moon's weak gravity reaches everything that falls, the wreck included.</summary>
public sealed class GravityTests
{
    /// <summary>
    /// In metres a second squared. The yard's wreck is pulled down by gravity and the press's push together; on the
    /// moon both are a sixth as strong, or the wreck would still plunge while its parts drift.
    /// </summary>
    [Theory]
    [InlineData("Scrapyard", -30f, -14f)]
    [InlineData("Moon", -5f, -1.8f)]
    public void AWreckDropsThroughTheDoorsAsFastAsItsWorldPullsIt(string scenario, float least, float most) =>
        Sandbox.Run(() => Assert.InRange(FallingWreckAcceleration(scenario), least, most));

    /// <summary>The wreck's vertical acceleration as it drops through the open doors, in the clear.</summary>
    private static float FallingWreckAcceleration(string scenario)
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        VehicleShapes vehicle = game.AwaitVehicle();
        game.Hold();
        game.Host.RunUntil(() => !vehicle.CanCrushing, description: "the vehicle is crushed");
        float resting = vehicle.Position.Y;
        game.Host.RunUntil(() => vehicle.Position.Y < resting - 0.3f, description: "the wreck drops into the pit");

        const float step = 0.08f;
        var heights = new float[3];
        for (int i = 0; i < heights.Length; i++)
        {
            heights[i] = vehicle.Position.Y;
            game.Run(step);
        }

        return (heights[2] - 2f * heights[1] + heights[0]) / (step * step);
    }
}
