namespace ScrapPress.Engine;

/// <summary>
/// Sparks, dust, shards and rain: billboards, or copies of a mesh. Disabling it hides the particles; deactivating its
/// object ends them. Playing and stopping also reach the emitters below it, unless told not to.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleEmitter() => CastsShadows = false;

    /// <summary>With none, each particle is a square that faces the camera.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Draws a billboard out along its motion, by the way it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; }

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Starts as if it had been playing for the longest lifetime.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Off, the rates and bursts give nothing; <see cref="Emit(int)"/> still works.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float RateOverTime { get; set; }

    /// <summary>Particles for each unit that the emitter moves.</summary>
    public float RateOverDistance { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 200;

    public EmitterShape Shape { get; set; } = EmitterShape.Ball();

    public FloatRange Lifetime { get; set; } = 1f;

    public FloatRange Speed { get; set; } = 1f;

    public FloatRange Size { get; set; } = 0.1f;

    public FloatRange StartAngle { get; set; } = (0f, 360f);

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>A factor on the size over the share of the lifetime gone.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor on the colour over the share of the lifetime gone.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>How much of the world's gravity acts on the particles.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The layers that particles bounce off, at the cost of a ray cast each per frame; 0 for none.</summary>
    public int CollisionMask { get; set; }

    public float Bounce { get; set; } = 0.35f;

    /// <summary>Whether live particles are carried along when the emitter moves.</summary>
    public bool FollowsEmitter { get; set; }

    /// <summary>Whether sizes and speeds are multiplied by the object's world scale, as is handy on a canvas.</summary>
    public bool ScalesWithObject { get; set; }

    public float SimulationSpeed { get; set; } = 1f;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>True while it emits and until its last particle has died.</summary>
    public bool IsPlaying => emitting || Count > 0;

    public int Count { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Count > 0 ? particles[0].Position : Transform.Position, Vector3.Zero);
            foreach (ref readonly Particle particle in Particles)
            {
                bounds = bounds.Including(new Bounds(particle.Position, new Vector3(2f * particle.Size)));
            }

            return bounds;
        }
    }

    /// <summary>Begins a cycle of emission, unless one is under way.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.BeginEmitting());

    /// <summary>Stops emitting; the live particles live out their time.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.emitting = false);

    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Count = 0);

    /// <summary>Lets particles go at once, playing or not.</summary>
    public void Emit(int count) => Emit(Transform.Position, count);

    /// <summary>Lets particles go at once, with some of the emitter's values set otherwise for them.</summary>
    public void Emit(in EmitSettings settings, int count) => Emit(settings.Position ?? Transform.Position, count);

    /// <summary>Lets particles go at once, as if the emitter stood at a place in the world.</summary>
    public void Emit(Vector3 position, int count)
    {
        Wake();
        for (int i = 0; i < count && Count < MaxParticles; i++)
        {
            Spawn(position);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            BeginEmitting();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Count = 0;
        ReturnParticles();
    }

    private void ForEach(bool withChildren, Action<ParticleEmitter> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        using var emitters = Scratch<ParticleEmitter>.Borrow();
        Owner.CollectInChildren(emitters.List);
        emitters.List.ForEach(action);
    }
}
