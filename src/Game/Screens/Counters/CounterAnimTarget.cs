namespace CounterAnimParams;

/// <summary>The counter that coins fly to, and how it greets each of them.</summary>
public sealed class CounterAnimTarget : Component
{
    public CounterAnimTargetType counterType;
    public AnimatedObject? shakeAnim;
    public ParticleEmitter? particles;

    public Transform Trans => Transform;

    public CounterAnimTargetType CounterType => counterType;

    public void StartShake() => shakeAnim?.Enable();

    public void PlayParticles() => particles?.Play();

    /// <summary>Stops the particles.</summary>
    public void StopAprticles() => particles?.Stop();
}
