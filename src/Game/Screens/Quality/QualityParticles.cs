/// <summary>Scales the particle emitters on and below its object to the quality level.</summary>
public sealed class QualityParticles : Component
{
    public bool dontFindChilds;

    /// <summary>One entry for each level; at a level without one, the emitters keep their own settings.</summary>
    public ParticlesSettings[] particlesSettings = [new(false, 100, 0f, 0f), new(false, 200, 0f, 0f)];

    /// <summary>Found at start. An emitter is its own renderer, and is simulated whether or not it is in view.</summary>
    public ParticleEmitter[] particles = [];

    private ParticlesSettings[] defaultSettings = [];

    public bool DontFindChilds => dontFindChilds;

    /// <summary>Takes effect at the next change of level.</summary>
    public void SetNewParticleSettings(ParticlesSettings[] settings) => particlesSettings = settings;

    public void QualityLevelChanged(int level)
    {
        for (int i = 0; i < defaultSettings.Length; i++)
        {
            (level < particlesSettings.Length ? particlesSettings[level] : defaultSettings[i]).ApplyTo(particles[i]);
        }
    }

    protected override void OnStart()
    {
        particles = FindEmitters();
        if (particles.Length == 0)
        {
            Destroy();
            return;
        }

        defaultSettings = Array.ConvertAll(particles, ParticlesSettings.Of);
        QualityManager.QualityLevelChangeEvent += QualityLevelChanged;
        QualityLevelChanged(QualityManager.Instance.QualityLevelValue);
    }

    protected override void OnDestroy() => QualityManager.QualityLevelChangeEvent -= QualityLevelChanged;

    private ParticleEmitter[] FindEmitters()
    {
        if (!dontFindChilds)
        {
            return [.. Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true)];
        }

        return Owner.Get<ParticleEmitter>() is { } own ? [own] : particles;
    }

    /// <summary>What an emitter is set to at one level.</summary>
    public readonly record struct ParticlesSettings(
        bool enableRenderer, int maxParticles, float rateOverTime, float rateOverDistance)
    {
        internal static ParticlesSettings Of(ParticleEmitter emitter) =>
            new(emitter.Enabled, emitter.MaxParticles, emitter.RateOverTime, emitter.RateOverDistance);

        internal void ApplyTo(ParticleEmitter emitter)
        {
            emitter.Enabled = enableRenderer;
            emitter.MaxParticles = maxParticles;
            emitter.EmissionEnabled = maxParticles > 0;
            emitter.RateOverTime = rateOverTime;
            emitter.RateOverDistance = rateOverDistance;
        }
    }
}
