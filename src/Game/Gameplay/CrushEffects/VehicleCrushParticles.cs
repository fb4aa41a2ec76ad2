/// <summary>Emits particles, with a rising series of sounds and haptics, while an arm crushes the vehicle.</summary>
public sealed class VehicleCrushParticles : Component
{
    private const float ShortestSoundGap = 0.1f;

    public CallbackList OnCrushStartEvent = [];
    public CallbackList OnCrushStopEvent = [];
    /// <summary>
    /// While this is false, SetParticlesEnabled does nothing and OnUpdate plays no sounds or
    /// haptics.
    /// </summary>
    public bool allowEnableParticles = true;
    public SfxClipType[] playSfxClip = [];

    /// <summary>Whether to skip a sound that is still playing.</summary>
    public bool playSfxOnlyIfCan;

    public float sfxPitch = 1.2f;
    public float sfxPitchIncrease = 0.01f;
    public HapticKind vibrationType = HapticKind.None;

    private ParticleEmitter? particles;
    private bool isCrushing;
    /// <summary>
    /// Final: once set, crushing can't start again, and OnUpdate only waits for the particles to
    /// end.
    /// </summary>
    private bool isCrushingDone;
    private float currentPitch = 1;
    private float nextSoundTime;
    private float nextSoundDelta = ShortestSoundGap;

    public void StartCrushing(PressArm? arm)
    {
        if (isCrushing || isCrushingDone)
        {
            return;
        }

        currentPitch = sfxPitch;
        // Zero makes the first sound due at the next update, and the pitch series starts afresh
        // with each crush.
        nextSoundTime = 0;
        isCrushing = true;
        SetParticlesEnabled(true);
        OnCrushStartEvent.Invoke();
    }

    public void StopCrushing(PressArm? arm)
    {
        // Without a matching start there is no stop event, so listeners get the two in pairs.
        if (!isCrushing || isCrushingDone)
        {
            return;
        }

        isCrushing = false;
        SetParticlesEnabled(false);
        OnCrushStopEvent.Invoke();
    }

    /// <summary>Leaves the vehicle, so that the last particles live out where they are.</summary>
    public void CrushingDone()
    {
        Unsubscribe();
        // This and AllowEnableParticles both return early once isCrushingDone is set, so the flag
        // must come last.
        StopCrushing(null);
        Transform.SetParent(VehicleDetachedPartParent.PartParent);
        AllowEnableParticles(false);
        isCrushingDone = true;
    }

    public void SetParticlesEnabled(bool state)
    {
        if (!allowEnableParticles || particles is null)
        {
            return;
        }

        particles.EmissionEnabled = state;
        if (state)
        {
            particles.Play();
        }
        else
        {
            particles.Stop();
        }
    }

    public void AllowEnableParticles(bool state)
    {
        if (!isCrushingDone)
        {
            // Opened for a moment so that SetParticlesEnabled gets past its own check, even if
            // particles were disallowed before; the requested state is stored afterwards.
            allowEnableParticles = true;
            SetParticlesEnabled(state);
            allowEnableParticles = state;
        }
    }

    protected override void OnStart()
    {
        particles = Owner.Get<ParticleEmitter>();
        if (particles is null)
        {
            EngineLog.Error($"Can't find 'ParticleSystem' on object: {Owner.Name}");
            Destroy();
            // Leaves before subscribing, so no arm event reaches a component without an emitter.
            return;
        }

        // One sound per emitted particle.
        particles.EmissionEnabled = false;
        // At 5 particles per second and normal speed the gap is 0.2 seconds; at 20 it would be
        // 0.05 and is held at 0.1. A rate of 0 gives an infinite gap, so only the first sound of a
        // crush is played.
        nextSoundDelta = MathF.Max(ShortestSoundGap, 1 / (particles.RateOverTime * particles.SimulationSpeed));
        PressArmController.CrushingDoneEvent += CrushingDone;
        PressArm.ArmStartCrashingEvent += StartCrushing;
        PressArm.ArmEndCrashingEvent += StopCrushing;
    }

    protected override void OnUpdate()
    {
        // Destroys the whole object, not just this component, once the last particles are gone.
        if (isCrushingDone && particles is not { IsPlaying: true })
        {
            Owner.Destroy();
        }
        else if (allowEnableParticles && isCrushing && nextSoundTime <= Clock.Time)
        {
            nextSoundTime = Clock.Time + nextSoundDelta;
            PlayNextSound();
            if (vibrationType != HapticKind.None)
            {
                VibrationManager.Instance.PlayVibe(vibrationType, force: false);
            }
        }
    }

    /// <summary>
    /// May run after CrushingDone has already unsubscribed; removing a handler that is not there
    /// does nothing.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        PressArmController.CrushingDoneEvent -= CrushingDone;
        PressArm.ArmStartCrashingEvent -= StartCrushing;
        PressArm.ArmEndCrashingEvent -= StopCrushing;
    }

    private void PlayNextSound()
    {
        // Without clips the pitch stays put, but OnUpdate still plays the haptics at the same
        // pace.
        if (playSfxClip.Length == 0)
        {
            return;
        }

        if (playSfxOnlyIfCan)
        {
            SfxManager.Instance.PlaySoundIfCan(Rng.Pick(playSfxClip), volume: 1, currentPitch, delay: 0);
        }
        else
        {
            SfxManager.Instance.PlaySound(Rng.Pick(playSfxClip), volume: 1, currentPitch, delay: 0, loop: false);
        }

        // Rises even when PlaySoundIfCan skips the sound, so the pitch follows the number of
        // beats: 1.2, 1.21, 1.22 with the default values.
        currentPitch += sfxPitchIncrease;
    }
}
