namespace Utils;

/// <summary>Turns changes in the number of an emitter's live particles into scene-wired events.</summary>
public sealed class ParticleCountChangeEvent : Component
{
    /// <summary>Hold the emitter back for a while after creation.</summary>
    public bool manuallyPlayParticles;

    /// <summary>The range of seconds that it is held back for.</summary>
    public Vector2 playDelayTime = new(0f, 1f);
    public readonly EventClass defaultEvents = new();
    public readonly IntEventClass intEvents = new();

    private ParticleEmitter? particle;
    private int lastCount;

    public void InvokedEnableParticles()
    {
        particle?.EmissionEnabled = true;
        particle?.Play();
    }

    protected override void OnCreate()
    {
        particle = Owner.Get<ParticleEmitter>();
        if (particle is null)
        {
            Destroy();
        }
        else if (manuallyPlayParticles)
        {
            particle.PlayOnEnable = particle.EmissionEnabled = false;
            particle.Stop();
            particle.Clear();
            CallAfter(Rng.Range(playDelayTime.X, playDelayTime.Y), InvokedEnableParticles);
        }
    }

    protected override void OnUpdate()
    {
        int count = particle?.Count ?? 0;
        if (count == lastCount)
        {
            return;
        }

        bool rose = count > lastCount;
        (rose ? defaultEvents.OnCountChangeUpEvent : defaultEvents.OnCountChangeDownEvent).Invoke();
        (rose ? intEvents.OnCountChangeUpEvent : intEvents.OnCountChangeDownEvent).Invoke(Math.Abs(count - lastCount));
        defaultEvents.OnCountChangeEvent.Invoke();
        intEvents.OnCountChangeEvent.Invoke(count);
        lastCount = count;
    }

    public sealed class EventClass
    {
        public readonly CallbackList OnCountChangeEvent = [];
        public readonly CallbackList OnCountChangeUpEvent = [];
        public readonly CallbackList OnCountChangeDownEvent = [];
    }

    /// <summary>A rise or fall carries its size; the change carries the new count.</summary>
    public sealed class IntEventClass
    {
        public readonly CallbackList<int> OnCountChangeEvent = [];
        public readonly CallbackList<int> OnCountChangeUpEvent = [];
        public readonly CallbackList<int> OnCountChangeDownEvent = [];
    }
}
