/*
 * Moves a splash to a position and plays its emitters, then counts as busy until an UpdateEffect
 * call finds none of them playing. IsUsed gates both ends: Show does nothing while it is set, and
 * Reset stops the emitters only while it is clear.
 */
namespace Effects;

/// <summary>One pooled splash, busy from being shown until its particles are gone.</summary>
public sealed class Effect : Component
{
    public EffectTypeEnum effectType;
    public ParticleEmitter[] particles = [];
    public Vector3 positionOffset;

    public EffectTypeEnum EffectType => effectType;

    public bool IsUsed { get; private set; }

    public void Show(Vector3 position)
    {
        if (!IsUsed)
        {
            IsUsed = true;
            Transform.Position = position + positionOffset;
            Array.ForEach(particles, static emitter => emitter.Play());
        }
    }

    /// <summary>
    /// With no emitters Exists gives false, so the effect is free again at the next call.
    /// </summary>
    public void UpdateEffect() => IsUsed = IsUsed && Array.Exists(particles, static emitter => emitter.IsPlaying);

    public void Reset(bool clear)
    {
        if (IsUsed)
        {
            return;
        }

        foreach (ParticleEmitter emitter in particles)
        {
            emitter.Stop();
            if (clear)
            {
                emitter.Clear();
            }
        }
    }

    public void SetParticles(ParticleEmitter[]? systems) => particles = systems is { Length: > 0 } ? systems : particles;
}
