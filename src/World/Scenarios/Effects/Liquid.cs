using Effects;

namespace ScrapPress.World.Scenarios;

/// <summary>What lies under a press that stands in a liquid: it splashes where things fall in, and they sink.</summary>
/// <param name="Small">The splash of a part.</param>
/// <param name="Big">The splash of a whole wreck.</param>
/// <param name="Spray">The colour of the thrown-up drops, as 0xRRGGBB.</param>
/// <param name="Foam">The colour of the cloud at the foot of the splash.</param>
public sealed record Liquid(EffectTypeEnum Small, EffectTypeEnum Big, int Spray, int Foam)
{
    public static Liquid Water { get; } =
        new(EffectTypeEnum.WaterSmallSplash, EffectTypeEnum.WaterBigSplash, Spray: 0xD8F1FF, Foam: 0xF4FBFF);

    /// <summary>Molten rock: glowing spatter and dark fumes, with a hiss as anything goes in.</summary>
    public static Liquid Lava { get; } =
        new(EffectTypeEnum.LavaSmallSplash, EffectTypeEnum.LavaBigSplash, Spray: 0xFFD25A, Foam: 0x5A4A4E)
        {
            SmallSounds = [SfxClipType.crack_corn_medium],
            BigSounds = [SfxClipType.crack_pineapple_medium, SfxClipType.crack_corn_medium],
        };

    /// <summary>One of these plays as a part's splash rises, if there are any.</summary>
    public SfxClipType[] SmallSounds { get; init; } = [];

    /// <summary>One of these plays as a wreck's splash rises, if there are any.</summary>
    public SfxClipType[] BigSounds { get; init; } = [];

    /// <summary>Splashes that may show at once: parts come off in flurries, wrecks one at a time.</summary>
    private const int SmallSplashes = 6, BigSplashes = 2;

    /// <summary>Adds the surface at the land's level, and pools of both splashes.</summary>
    internal void Build(SceneObject land)
    {
        var surface = land.AddChild("Surface");
        surface.Layer = Layers.Water;
        surface.AddBlock(new Vector3(-80f, -0.6f, -40f), new Vector3(80f, 0f, 120f));
        surface.Add(new ParticleTriggerSpawn { vehicleParticleType = Big, otherParticleType = Small });

        var splashes = land.AddChild("Splashes");
        splashes.Add(new EffectMaker
        {
            effects =
            [
                new(Splash(splashes, Small, size: 0.45f, drops: 14), SmallSplashes),
                new(Splash(splashes, Big, size: 1.15f, drops: 46), BigSplashes),
            ],
        });
    }

    /// <summary>A crown of drops that falls back, round a cloud of foam.</summary>
    private Effect Splash(SceneObject parent, EffectTypeEnum type, float size, int drops) =>
        new Template($"{type}", splash => Dress(splash, type, size, drops)).Instantiate(parent).Get<Effect>()!;

    private Effect Dress(SceneObject splash, EffectTypeEnum type, float size, int drops)
    {
        var crown = new EmitterShape(new Vector3(size, 0f, size), Vector3.UnitY, 28f);
        // A wreck's plume must clear the deck above the water, where the pit shows it.
        var spray = splash.AddChild("Drops").Add(Emitters.Sparks(crown, speed: 7f + size * 9f).Bursting(drops));
        spray.StartColor = new ColorRange(Color.Hex(Spray), Color.Hex(Foam));
        (spray.Size, spray.Gravity, spray.Lifetime) = ((0.07f + size * 0.06f, 0.12f + size * 0.1f), 1.2f, (0.7f, 1.3f));
        var foam = splash.AddChild("Foam")
            .Add(Emitters.Puffs(crown with { Spread = 40f }, size * 1.3f, Foam).Bursting(5 + drops / 3));
        (foam.Gravity, foam.Speed, foam.Lifetime) = (0.3f, (size * 4f, size * 11f), (0.7f, 1.2f));
        spray.Owner.Add(new QualityParticles
        {
            particlesSettings = [new(true, drops / 2, 0f, 0f), new(true, drops, 0f, 0f)],
        });
        if ((type == Small ? SmallSounds : BigSounds) is { Length: > 0 } sounds)
        {
            var rise = spray.Owner.Add<Utils.ParticleCountChangeEvent>();
            rise.defaultEvents.OnCountChangeUpEvent.Add(() =>
                SfxManager.Instance.PlaySound(Rng.Pick(sounds), volume: 0.55f, Rng.Range(0.8f, 1f)));
        }

        return splash.Add(new Effect { effectType = type, particles = [spray, foam] });
    }
}
