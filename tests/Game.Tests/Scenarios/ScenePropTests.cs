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
    [InlineData("Volcano")]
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

            // The wreck drops into the lava with a splash, and the lava swallows it.
            "Volcano" => () => wreck.IsDestroyed || Scenes.FindComponents<Effect>().Exists(
                splash => splash.IsUsed && splash.EffectType == EffectTypeEnum.LavaBigSplash),

            // Lightning comes of itself, within the longest pause of the storm.
            _ => () => Scenes.FindComponent<LightingEffect>()!.Owner.Get<Light>()!.Intensity > 0.4f,
        };

        game.Host.RunUntil(answered, seconds: 40f, description: $"the {scenario} answers");
        if (scenario == "Volcano")
        {
            Assert.False(wreck.IsDestroyed, "The wreck was swallowed without a splash.");
            game.Host.RunUntil(() => wreck.IsDestroyed, seconds: 5f, description: "the lava swallows the wreck");
        }
    });

    [Theory]
    [InlineData("Volcano", "Lava bomb")]
    [InlineData("Moon", "Solar panel")]
    public void APropOnTheDeckRestsUntilAFlyingPartKnocksItOff(string scenario, string prop) => Sandbox.Run(() =>
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        game.AwaitVehicle();
        Body resting = Scenes.FindComponents<DisableKinematic>().First(loose => loose.Owner.Name == prop)
            .Owner.Get<Body>()!;
        game.Run(1f);
        Assert.True(resting.IsKinematic);

        var part = new SceneObject("Bumper") { Layer = Layers.VehiclePart };
        part.Transform.Position = resting.Position + new Vector3(0f, 2f, 0f);
        part.AddBlock(new Vector3(-0.3f), new Vector3(0.3f));
        part.Add(new Body { Mass = 15f }).Velocity = new Vector3(0f, -6f, 0f);
        game.Host.RunUntil(() => !resting.IsKinematic, seconds: 2f, description: $"the {prop} is knocked");
    });

    [Fact]
    public void TheCityIsHeardRainingFromTheStartAndQuietElsewhere()
    {
        Sandbox.Run(() => Assert.True(RainHeardIn("NightCity")));
        Sandbox.Run(() => Assert.False(RainHeardIn("Volcano")));
    }

    private static bool RainHeardIn(string scenario)
    {
        using var game = TestGame.Start(GameSetup.Veteran((ScenarioManager.LoadedScenarioNameData, scenario)));
        game.AwaitVehicle();
        return SfxManager.Instance.IsPlayingSound(SfxClipType.rain);
    }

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
        // Parts of the vehicle being crushed meanwhile may star the glass again, so allow a few lifetimes.
        Vector3 star = glass.crackParticles.First(crack => crack.Count > 0).Particles[0].Position;
        Assert.InRange(star.Z, -6.6f, -5f);
        game.Host.RunUntil(() => !glass.Ticking, seconds: 30f);

        // Asked for several at once, the glass lets them all go from one of its cracks, where it is told or else
        // where that crack stands.
        var place = new Vector3(2f, 8f, -6f);
        glass.ShowCrack(new EmitSettings { Position = place }, 5);
        ParticleEmitter told = Assert.Single(glass.crackParticles, crack => crack.Count > 0);
        Assert.Equal(5, told.Count);
        Assert.All(told.Particles.ToArray(), particle => Assert.Equal(place, particle.Position));
        told.Clear();
        glass.ShowCrack(3);
        ParticleEmitter own = Assert.Single(glass.crackParticles, crack => crack.Count > 0);
        Assert.Equal(3, own.Count);
        Assert.All(own.Particles.ToArray(), particle => Assert.Equal(own.Transform.Position, particle.Position));
    });
}
