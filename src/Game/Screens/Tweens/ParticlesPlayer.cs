/// <summary>Plays, fades and stops all the emitters under an object together.</summary>
public sealed class ParticlesPlayer : Component
{
    public bool enableAtStart;
    public bool clearBeforePlay;

    /// <summary>
    /// Each start colour is taken once in Init, before SetAlpha can alter it, so that PlayParticles
    /// can restore it.
    /// </summary>
    private (ParticleEmitter Emitter, ColorRange StartColor)[] particles = [];
    private bool isInited;
    /// <summary>
    /// Set by both ways of playing and cleared by StopParticles; SetAlpha does nothing while it is
    /// false.
    /// </summary>
    private bool isPlaying;

    /// <summary>A count drawn from the emitter's first burst; 0 if it has none.</summary>
    public static int ParticlesCount(ParticleEmitter emitter) =>
        emitter.Bursts is [var first, ..] ? Rng.Range(first.MinCount, first.MaxCount) : 0;

    public void PlayParticles(bool clearParticles = false)
    {
        BeginPlaying(clearParticles);
        foreach ((ParticleEmitter emitter, ColorRange startColor) in particles)
        {
            // Undoes any alpha left on the emitter by SetAlpha in an earlier run.
            emitter.StartColor = startColor;
            emitter.EmissionEnabled = true;
            emitter.Play();
        }
    }

    /// <summary>Lets one burst of each emitter go at a place in the world.</summary>
    public void PlayParticles(Vector3 position, bool clearParticles = false)
    {
        BeginPlaying(clearParticles);
        foreach ((ParticleEmitter emitter, _) in particles)
        {
            // The count is drawn anew for each emitter, and one without bursts emits 0. Unlike the
            // other overload, this leaves the start colour and EmissionEnabled as they are.
            emitter.Emit(position, ParticlesCount(emitter));
        }
    }

    /// <summary>The particles already emitted live out their time unless they are cleared.</summary>
    public void StopParticles(bool clearParticles = false)
    {
        Init();
        isPlaying = false;
        foreach ((ParticleEmitter emitter, _) in particles)
        {
            emitter.EmissionEnabled = false;
            if (clearParticles)
            {
                emitter.Clear();
            }
        }
    }

    public void SetAlpha(float a)
    {
        if (!isPlaying)
        {
            return;
        }

        foreach ((ParticleEmitter emitter, _) in particles)
        {
            emitter.StartColor = ColorUtils.SetAlpha(emitter.StartColor, a);
        }
    }

    protected override void OnEnable()
    {
        if (enableAtStart)
        {
            PlayParticles();
        }
    }

    /// <summary>
    /// Does nothing if an earlier call has already initialised, so particles started from OnEnable
    /// aren't stopped here.
    /// </summary>
    protected override void OnStart() => Init();

    private void Init()
    {
        if (!isInited)
        {
            // Must be set before StopParticles below, which calls Init again and would otherwise
            // recurse without end.
            isInited = true;
            particles = [.. Owner.GetAllInChildren<ParticleEmitter>().Select(emitter => (emitter, emitter.StartColor))];
            StopParticles();
        }
    }

    private void BeginPlaying(bool clearParticles)
    {
        Init();
        // Has to follow Init, whose first run ends in StopParticles and sets this to false.
        isPlaying = true;
        // Either the component's setting or the caller's argument is enough to clear.
        if (!clearBeforePlay && !clearParticles)
        {
            return;
        }

        foreach ((ParticleEmitter emitter, _) in particles)
        {
            emitter.Stop();
            emitter.Clear();
        }
    }
}
