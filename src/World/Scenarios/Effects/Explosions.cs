namespace ScrapPress.World.Scenarios;

/// <summary>The bangs of the exploding-parts boost.</summary>
public static class Explosions
{
    /// <summary>A player for each of <see cref="GameBoosts.ExplodingSize"/>, from small to big.</summary>
    public static ParticlesPlayer[] Build(SceneObject parent) =>
        [Build(parent, "Small", 0.8f, 4), Build(parent, "Medium", 1.3f, 7), Build(parent, "Big", 2.1f, 14)];

    private static ParticlesPlayer Build(SceneObject parent, string name, float size, int flames)
    {
        var explosion = parent.AddChild($"{name} explosion");
        var ball = EmitterShape.Ball(size * 0.2f);
        explosion.AddChild("Flames").Add(Emitters.Flames(ball, size).Bursting(flames));
        explosion.AddChild("Smoke").Add(Emitters.Puffs(ball, size * 0.55f, 0x8C8690).Bursting(flames / 2));
        explosion.AddChild("Sparks").Add(Emitters.Sparks(ball, speed: 7f + size * 4f).Bursting(flames * 3));
        return explosion.Add<ParticlesPlayer>();
    }
}
