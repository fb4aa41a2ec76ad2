namespace ScrapPress.World.Scenarios;

/// <summary>The bangs of the exploding-parts boost.</summary>
public static class Explosions
{
    /// <summary>A player for each of <see cref="GameBoosts.ExplodingSize"/>, from small to big.</summary>
    public static ParticlesPlayer[] Build(SceneObject parent) =>
    [
        Build(parent, "Small", 0.8f, 4, new Bang(SfxClipType.tireExplosion2, 0.45f, 1.15f)),
        Build(parent, "Medium", 1.3f, 7, new Bang(SfxClipType.tireExplosion, 0.6f, 0.9f)),
        Build(parent, "Big", 2.1f, 14, new Bang(SfxClipType.tireExplosion3, 0.85f, 0.7f)),
    ];

    private static ParticlesPlayer Build(SceneObject parent, string name, float size, int flames, Bang bang)
    {
        var explosion = parent.AddChild($"{name} explosion");
        var ball = EmitterShape.Ball(size * 0.2f);
        var fire = explosion.AddChild("Flames").Add(Emitters.Flames(ball, size).Bursting(flames));
        explosion.AddChild("Smoke").Add(Emitters.Puffs(ball, size * 0.55f, 0x8C8690).Bursting(flames / 2));
        explosion.AddChild("Sparks").Add(Emitters.Sparks(ball, speed: 7f + size * 4f).Bursting(flames * 3));

        // Low quality keeps the fireball and loses most of the sparks and smoke; high quality has room for a flurry.
        explosion.Add(new QualityParticles
        {
            particlesSettings = [new(true, flames * 2, 0f, 0f), new(true, flames * 12, 0f, 0f)],
        });
        // Parts that go up together make one bang, not a rattle.
        var quiet = 0f;
        fire.Owner.Add<Utils.ParticleCountChangeEvent>().defaultEvents.OnCountChangeUpEvent.Add(() =>
        {
            if (Clock.Time >= quiet)
            {
                quiet = Clock.Time + 0.08f;
                SfxManager.Instance.PlaySound(bang.Sound, bang.Volume, bang.Pitch * Rng.Range(0.93f, 1.07f));
            }
        });
        return explosion.Add<ParticlesPlayer>();
    }

    private readonly record struct Bang(SfxClipType Sound, float Volume, float Pitch);
}
