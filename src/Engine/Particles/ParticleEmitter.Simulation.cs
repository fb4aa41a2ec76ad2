/*
 * Steps the emitters that have something to do and keeps their particles. Playing or emitting
 * calls Wake, which lists the emitter; StepAll then runs Step on each listed one, moving the live
 * particles before RunCycle lets new ones go, and unlists those that have finished. The live
 * particles are the first Count entries of the array, in no lasting order. Arrays pass between
 * emitters through a static list without locks, so all this must run on one thread.
 */
namespace ScrapPress.Engine;

public sealed partial class ParticleEmitter
{
    private const float PrewarmStep = 0.05f;

    // A slower hit is a particle at rest, which is not worth telling anyone about.
    private const float MinImpactSpeed = 1f;

    /// <summary>At most this many arrays are kept from destroyed emitters.</summary>
    private const int MaxSpareArrays = 32;

    private static readonly List<ParticleEmitter> awake = [];

    /// <summary>The particle arrays of destroyed emitters, for the next emitters to grow into.</summary>
    private static readonly List<Particle[]> spareArrays = [];

    private Particle[] particles = [];
    private bool isAwake;
    private bool emitting;
    private float cycleTime;
    /// <summary>
    /// The fraction of a particle left over from earlier steps: at 0.25 a step, one goes every
    /// fourth step.
    /// </summary>
    private float owed;
    private Vector3 lastPosition;

    internal static void StepAll()
    {
        // Goes by index because a collision listener run within a step may wake another emitter,
        // which appends to this list.
        for (int i = 0; i < awake.Count; i++)
        {
            ParticleEmitter emitter = awake[i];
            if (emitter.IsDestroyed || !emitter.Owner.ActiveInHierarchy)
            {
                (emitter.emitting, emitter.Count) = (false, 0);
            }

            emitter.Step((emitter.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta) * emitter.SimulationSpeed);
        }

        // The test also stores its answer in isAwake, so that the flag matches the list and Wake
        // can add the emitter again.
        awake.RemoveAll(static emitter => !(emitter.isAwake = emitter.IsPlaying));
    }

    private void Wake()
    {
        if (!isAwake)
        {
            isAwake = true;
            // Movement made while asleep must not count as distance or carry particles.
            lastPosition = Transform.Position;
            awake.Add(this);
        }
    }

    private void BeginEmitting()
    {
        if (emitting)
        {
            return;
        }

        Wake();
        (emitting, cycleTime, owed) = (true, 0f, 0f);
        for (float time = 0f; Prewarm && time < Lifetime.Max; time += PrewarmStep)
        {
            Step(PrewarmStep);
        }
    }

    private void Step(float seconds)
    {
        Vector3 moved = Transform.Position - lastPosition;
        lastPosition = Transform.Position;
        MoveParticles(seconds, FollowsEmitter ? moved : Vector3.Zero);
        // lastPosition has already moved on, so distance covered while time stands still emits
        // nothing later.
        if (emitting && seconds > 0f)
        {
            RunCycle(seconds, moved.Length());
        }
    }

    private void RunCycle(float seconds, float distance)
    {
        float before = cycleTime;
        cycleTime += seconds;
        if (EmissionEnabled)
        {
            owed += RateOverTime * seconds + RateOverDistance * distance;
            foreach (Burst burst in Bursts)
            {
                // The start counts and the end does not, so a burst at 0.5 fires in the step that
                // begins there, not also in the one that ends there.
                owed += burst.Time >= before && burst.Time < cycleTime ? Rng.Range(burst.MinCount, burst.MaxCount) : 0;
            }

            // Of 2.7 owed, 2 go and 0.7 stays; those refused at the maximum are not owed again.
            Emit((int)owed);
            owed %= 1f;
        }

        if (cycleTime >= Duration)
        {
            (emitting, cycleTime) = (Loop, 0f);
        }
    }

    private void Spawn(Vector3 origin)
    {
        if (Count == particles.Length)
        {
            Grow();
        }

        float scale = ScalesWithObject ? MathF.Abs(Transform.WorldScale.X) : 1f;
        ref Particle particle = ref particles[Count++];
        particle = new Particle
        {
            Position = origin + Transform.TransformVector(Shape.PickPosition()),
            Velocity = Transform.TransformDirection(Shape.PickDirection()) * Speed.Pick() * scale,
            Angle = StartAngle.Pick(),
            Axis = Rng.OnUnitSphere,
            Spin = Spin.Pick(),
            StartColor = StartColor.Pick(),
            StartSize = Size.Pick() * scale,
            Lifetime = Lifetime.Pick(),
        };
        // Sets the size and colour, which are derived, before anything draws the particle.
        Age(ref particle, 0f);
    }

    /// <summary>
    /// Moves the particles to a larger array, one that a destroyed emitter left where there is one, since crushing
    /// starts new emitters all the time. A kept array may be longer than asked for; the count still stops at the
    /// maximum.
    /// </summary>
    private void Grow()
    {
        // With a maximum of 200, the sizes asked for are 16, 32, 64, 128, 200.
        int wanted = Math.Min(Math.Max(16, Count * 2), MaxParticles);
        int spare = spareArrays.Count - 1;
        while (spare >= 0 && spareArrays[spare].Length < wanted)
        {
            spare--;
        }

        Particle[] larger = spare < 0 ? new Particle[wanted] : spareArrays[spare];
        if (spare >= 0)
        {
            spareArrays.RemoveAt(spare);
        }

        particles.AsSpan(0, Count).CopyTo(larger);
        // Gives away the outgrown array, so it must follow the copy and precede the assignment.
        ReturnParticles();
        particles = larger;
    }

    private void ReturnParticles()
    {
        if (particles.Length > 0 && spareArrays.Count < MaxSpareArrays)
        {
            spareArrays.Add(particles);
        }

        particles = [];
    }

    private void MoveParticles(float seconds, Vector3 carried)
    {
        Vector3 fall = Physics.Gravity * Gravity * seconds;
        // Without the floor, a drag of 2 over 0.6 seconds would leave -0.2 and reverse the motion.
        float kept = MathF.Max(1f - Drag * seconds, 0f);
        Collider? struck = null;
        // Backwards, so that the last particle, which fills a dead one's place, has had its step
        // already.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            Age(ref particle, seconds);
            if (particle.Age >= particle.Lifetime)
            {
                particle = particles[--Count];
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * kept;
            if (CollisionMask != 0)
            {
                struck = Collide(ref particle, seconds) ?? struck;
            }

            particle.Position += particle.Velocity * seconds + carried;
            particle.Angle += particle.Spin * seconds;
        }

        // Waits until the loop is over, since a listener that emits may replace the array the loop
        // holds references into.
        if (struck is not null && Owner.Get<IParticleCollisionListener>() is { } listener)
        {
            Guard.Run(static hit => hit.listener.OnParticleCollision(hit.struck), (listener, struck));
        }
    }

    private void Age(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        float share = particle.Age / particle.Lifetime;
        particle.Size = particle.StartSize * (SizeOverLife?.Evaluate(share) ?? 1f);
        particle.Color = particle.StartColor * (ColorOverLife?.Evaluate(share) ?? Color.White);
    }

    /// <summary>Bounces the particle off what it is about to reach, and answers that if the hit was a hard one.</summary>
    private Collider? Collide(ref Particle particle, float seconds)
    {
        float speed = particle.Velocity.Length();
        float reach = speed * seconds + particle.Size / 4f;
        // The speed test also keeps the division from a length near zero.
        if (speed < 1e-3f
            || !Physics.RayCast(particle.Position, particle.Velocity / speed, out RayHit hit, reach, CollisionMask))
        {
            return null;
        }

        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Bounce;
        particle.Spin *= Bounce;
        return speed >= MinImpactSpeed ? hit.Collider : null;
    }
}
