/*
 * Checks particle limits, playing state, ground collisions and the particles of an emitter made
 * after another was destroyed, by running simulated frames and reading the emitters.
 */
namespace ScrapPress.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void AnEmitterPlaysUntilItsLastParticleHasDied() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var root = new SceneObject("root");
        ParticleEmitter burst = root.Add(new ParticleEmitter { Bursts = [new Burst(30)], MaxParticles = 20 });
        ParticleEmitter stream = root.AddChild("child").Add(new ParticleEmitter { RateOverTime = 20f, Loop = true });

        burst.Play();
        host.Run(0.52f);
        // The burst of 30 is capped at 20, and 20 a second gives 10 after 0.52 s. Nothing plays
        // stream directly: playing the parent's emitter starts the child's, and Stop reaches it
        // the same way.
        Assert.Equal((20, 10), (burst.Count, stream.Count));

        burst.Stop();
        host.Run(0.7f);
        // At 1.22 s the burst's particles are gone, but the stream's youngest, born shortly before
        // the stop, keep it playing.
        Assert.Equal((false, true), (burst.IsPlaying, stream.IsPlaying));
        host.Run(0.4f);
        Assert.False(stream.IsPlaying);
    });

    [Fact]
    public void CollidingParticlesComeToRestOnTheGround() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        new SceneObject("ground").Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(50f, 2f, 50f) });
        var shards = new ParticleEmitter { Gravity = 1f, Lifetime = 5f, Speed = 3f, CollisionMask = Layers.Everything };
        new SceneObject("shards").Add(shards).Emit(Vector3.UnitY * 2f, 20);

        host.Run(4f);

        // The box's top is at y = 0. The 4 s run is shorter than the Lifetime of 5, so there are
        // particles to check; an empty array would pass.
        Assert.All(shards.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0f, 0.1f));
    });

    [Fact]
    public void AnEmitterAfterADestroyedOneHasOnlyItsOwnParticlesUpToItsMaximum() => Sandbox.Run(() =>
    {
        using var host = TestHost.Start();
        var sparks = new ParticleEmitter { Lifetime = 5f, Speed = 0f, MaxParticles = 40 };
        var first = new SceneObject("first");
        first.Add(sparks).Emit(Vector3.One * 9f, 40);
        first.Destroy();
        host.Step();

        var dust = new ParticleEmitter { Lifetime = 5f, Speed = 0f, MaxParticles = 5 };
        new SceneObject("second").Add(dust).Emit(Vector3.Zero, 10);
        host.Step();

        Assert.Equal((0, 5), (sparks.Count, dust.Count));
        // The destroyed emitter's particles lay about 15.6 from the origin, so one of them turning
        // up here would be noticed.
        Assert.All(dust.Particles.ToArray(), particle => Assert.True(particle.Position.Length() < 1f));
    });
}
