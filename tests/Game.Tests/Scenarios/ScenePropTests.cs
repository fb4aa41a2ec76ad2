using Effects;
using ScrapPress.World.Scenarios;

namespace ScrapPress.Game.Tests;

/// <summary>What each scenario puts in play answers the press: splashes, the belt, the storm and the glass.</summary>
public sealed class ScenePropTests
{
    [Theory]
    [InlineData("Harbour")]
    [InlineData("Farm")]
    [InlineData("NightCity")]
    public void TheScenarioAnswersACrush(string scenario) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        VehicleShapes wreck = game.AwaitVehicle();
        Func<bool> answered = scenario switch
        {
            // The wreck falls through the doors into the sea.
            "Harbour" => () => Scenes.FindComponents<Effect>().Exists(
                splash => splash.IsUsed && splash.EffectType == EffectTypeEnum.WaterBigSplash),

            // It lands on the belt, which carries it out past the front of the land.
            "Farm" => () => !wreck.IsDestroyed && wreck.Position.Z < -9f,

            // Lightning comes of itself, within the longest pause of the storm.
            _ => () => Scenes.FindComponent<LightingEffect>()!.Owner.Get<Light>()!.Intensity > 0.4f,
        };

        game.Host.RunUntil(answered, seconds: 40f, description: $"the {scenario} answers");
    });

    [Fact]
    public void APartThatFliesAtTheCityGlassStarsIt() => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, "NightCity")));
        game.AwaitVehicle();
        GlassCrack glass = Scenes.FindComponent<GlassCrack>()!;
        Assert.False(glass.Ticking);

        var part = new SceneObject("Mirror") { Layer = Layers.VehiclePart };
        part.Transform.Position = new Vector3(1f, 2.5f, -3f);
        part.AddBlock(new Vector3(-0.2f), new Vector3(0.2f));
        part.Add(new Body { Mass = 5f, UseGravity = false }).Velocity = new Vector3(0f, 0f, -12f);
        game.Host.RunUntil(() => glass.crackParticles.Any(crack => crack.Count > 0), seconds: 2f);

        // The crack is where the part went through, to within a frame of its flight, and it fades away by itself.
        Vector3 star = glass.crackParticles.First(crack => crack.Count > 0).Particles[0].Position;
        Assert.InRange(star.Z, -6.6f, -5f);
        game.Host.RunUntil(() => !glass.Ticking, seconds: 6f);
    });
}
