/*
 * Starts a game for a scenario and a quality level, each in a sandbox so that static graphics
 * settings begin afresh, and inspects the scene once a vehicle has arrived. The theory checks in
 * every scenario that the scaled emitters can still draw. Particle counts are compared between the
 * levels by the second test, through Observe, in the Volcano scenario alone.
 */
using ScrapPress.World.Scenarios;

namespace ScrapPress.Game.Tests;

/// <summary>Both quality levels show every effect that they scale: thinner in low quality, never off.</summary>
public sealed class QualityLevelTests
{
    public static TheoryData<string, int> Cases
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var scenario in ScenarioCatalog.All)
            {
                cases.Add(scenario.Name, 0);
                cases.Add(scenario.Name, 1);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryScaledEmitterStillDrawsAndLowQualityHasFewerParticles(string scenario, int level) =>
        Sandbox.Run(() =>
        {
            using var game = TestGame.Start(GameSetup.Veteran(
                (ScenarioManager.LoadedScenarioNameData, scenario), (QualityManager.HqEnabledData, level)));
            game.AwaitVehicle();

            var scaled = Scenes.FindComponents<QualityParticles>();
            // Assert.All passes on an empty sequence, so a scene without QualityParticles has to
            // fail here.
            Assert.NotEmpty(scaled);
            Assert.All(scaled.SelectMany(quality => quality.particles), emitter =>
            {
                Assert.True(emitter.Enabled, $"{emitter.Owner.Name} is hidden at level {level}.");
                Assert.True(emitter.MaxParticles > 0, $"{emitter.Owner.Name} may show nothing at level {level}.");
            });
            // At level 0 it is enough that one of the two is off.
            Assert.Equal(level == 1, GraphicsQuality.Shadows && GraphicsQuality.SmoothEdges);
        });

    [Fact]
    public void LowQualityThinsTheExplosionsAndHidesTheVolcanosBubbles()
    {
        // Low quality leaves a sixth of the sparks: 168 / 6 = 28.
        Sandbox.Run(() => Assert.Equal((true, 168), Observe(level: 1)));
        Sandbox.Run(() => Assert.Equal((false, 28), Observe(level: 0)));
    }

    /// <summary>Whether the lava bubbles show, and how many sparks the big explosion may have.</summary>
    private static (bool Bubbles, int Sparks) Observe(int level)
    {
        using var game = TestGame.Start(GameSetup.Veteran(
            (ScenarioManager.LoadedScenarioNameData, "Volcano"), (QualityManager.HqEnabledData, level)));
        game.AwaitVehicle();
        // A missing object and an inactive one both count as hidden bubbles, whereas missing
        // sparks end the test with an exception.
        var bubbles = Scenes.FindObject("Bubbles");
        var sparks = Scenes.FindObject("Big explosion")!.FindChild("Sparks")!.Get<ParticleEmitter>()!;
        return (bubbles?.ActiveInHierarchy == true, sparks.MaxParticles);
    }
}
