using ScrapPress.World.Modelling;

namespace ScrapPress.World.Scenarios;

/// <summary>
/// The kinds of particle that effects are mixed from. Each gives an emitter with no rate or burst yet.
/// </summary>
public static class Emitters
{
    private static readonly Material Glowing = new("Glowing") { Unlit = true };
    private static readonly Material Soft = new("Soft") { Emission = 0.2f };
    private static readonly Mesh Blob =
        Shape.Rock(0.55f, Paint.Matte(0xFFFFFF) with { IsTinted = true }, seed: 3).ToMesh("Blob");

    private static readonly Curve Dwindle = new(new CurveKey(0f, 1f, 0f, 0f), new CurveKey(1f, 0f, -2f, -2f));

    private static readonly Curve Billow =
        new(new CurveKey(0f, 0.3f, 5f, 5f), new CurveKey(0.3f, 1f, 0f, 0f), new CurveKey(1f, 0f, -2f, -2f));

    /// <summary>Bright streaks that arc and die.</summary>
    public static ParticleEmitter Sparks(EmitterShape shape, float speed) => new()
    {
        Material = Glowing,
        Shape = shape,
        Speed = (speed * 0.45f, speed),
        Size = (0.055f, 0.095f),
        Stretch = 0.045f,
        Lifetime = (0.25f, 0.6f),
        StartColor = new ColorRange(Color.Hex(0xFFFDE0), Color.Hex(0xFFC23A)),
        SizeOverLife = Dwindle,
        Gravity = 1.3f,
    };

    /// <summary>Round puffs that swell, rise and shrink away: dust, steam or smoke.</summary>
    public static ParticleEmitter Puffs(EmitterShape shape, float size, int color) => new()
    {
        Material = Soft,
        Mesh = Blob,
        Shape = shape,
        Speed = (size * 2f, size * 5f),
        Size = (size * 0.5f, size),
        Lifetime = (0.45f, 0.85f),
        StartColor = new ColorRange(Color.Hex(color), Color.Hex(color).Darker(0.15f)),
        SizeOverLife = Billow,
        Spin = (-160f, 160f),
        Gravity = -0.2f,
        Drag = 3f,
        MaxParticles = 40,
    };

    /// <summary>Puffs that glow and cool from yellow to red.</summary>
    public static ParticleEmitter Flames(EmitterShape shape, float size)
    {
        var flames = Puffs(shape, size, 0xFFFFFF);
        flames.Material = Glowing;
        flames.Lifetime = (0.2f, 0.5f);
        flames.Speed = (size * 2f, size * 7f);
        flames.ColorOverLife = new Gradient(
            (0f, Color.Hex(0xFFFBD0)), (0.4f, Color.Hex(0xFFD83A)), (1f, Color.Hex(0xFF5A1C)));
        return flames;
    }

    /// <summary>Makes the emitter pour out particles for as long as it plays.</summary>
    public static ParticleEmitter Streaming(this ParticleEmitter emitter, float perSecond)
    {
        (emitter.Loop, emitter.RateOverTime) = (true, perSecond);
        return emitter;
    }

    /// <summary>Lets a streaming emitter on an object give a third of its particles in low quality.</summary>
    public static ParticleEmitter ThinnedInLowQuality(this ParticleEmitter emitter)
    {
        emitter.Owner.Add(new QualityParticles
        {
            dontFindChilds = true,
            particlesSettings = [new(true, emitter.MaxParticles / 3, emitter.RateOverTime / 3f, 0f)],
        });
        return emitter;
    }

    /// <summary>Makes the emitter let particles go at once each time it is played.</summary>
    public static ParticleEmitter Bursting(this ParticleEmitter emitter, int count)
    {
        (emitter.Duration, emitter.Bursts) = (0.01f, [new Burst(count)]);
        return emitter;
    }
}
