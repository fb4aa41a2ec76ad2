namespace ScrapPress.Game.Tests;

/// <summary>A world's weak gravity reaches everything that falls, the wreck included.</summary>
public sealed class GravityTests
{
    /// <summary>
    /// The wreck is pulled down by gravity and by the press's push together, about twice as hard as by gravity alone.
    /// Where gravity is weak the push is weakened alike, or the wreck would plunge while its parts drift.
    /// </summary>
    [Theory]
    [InlineData("Scrapyard")]
    [InlineData("Moon")]
    public void AWreckDropsThroughTheDoorsInStepWithItsWorldsGravity(string scenario) => Sandbox.Run(() =>
    {
        float pull = FallingWreckAcceleration(scenario) / Physics.Gravity.Y;
        Assert.InRange(pull, 1.6f, 3f);
    });

    [Fact]
    public void GravityOnTheMoonIsWeakerThanInTheYard()
    {
        Sandbox.Run(() => Assert.Equal(-9.81f, GravityIn("Scrapyard"), 0.01f));
        Sandbox.Run(() => Assert.InRange(GravityIn("Moon"), -4f, -1.5f));
    }

    private static float GravityIn(string scenario)
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        game.AwaitVehicle();
        return Physics.Gravity.Y;
    }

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
