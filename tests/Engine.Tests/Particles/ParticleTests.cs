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
        Assert.Equal((20, 10), (burst.Count, stream.Count));

        burst.Stop();
        host.Run(0.7f);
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

        Assert.All(shards.Particles.ToArray(), particle => Assert.InRange(particle.Position.Y, 0f, 0.1f));
    });
}
