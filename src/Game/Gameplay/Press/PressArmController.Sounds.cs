public sealed partial class PressArmController
{
    private const float IdlePitch = 0.1f;
    private const float HighestPitch = 1.25f;
    private const float LoopVolumeShare = 0.7f;
    private const float CrushingFadeSeconds = 0.33f;
    /// <summary>
    /// Caps the redraws, because a small pool can consist wholly of recent sounds. With a single
    /// sound in the pool, every draw after the first runs to this cap and then repeats it.
    /// </summary>
    private const int MostSoundDraws = 10_000;

    public float pressVolumeFactor = 0.35f;

    /// <summary>The pitch of the hydraulic loop per unit of speed.</summary>
    public float pitchFactor = 0.5f;

    /// <summary>The pool of crushing sounds: by default every crack but those of the glass bottle.</summary>
    public SfxClipType[] crushingSounds =
    [
        .. Enum.GetValues<SfxClipType>().Where(sound => sound
            is >= SfxClipType.crack_can_hard and <= SfxClipType.crack_corn_low
            or >= SfxClipType.crack_metal_hard and <= SfxClipType.crack_xboxpad_low),
    ];

    /// <summary>The sounds played most recently, oldest first. They are kept out of the draw.</summary>
    private readonly Queue<SfxClipType> usedSounds = [];

    /// <summary>
    /// Null means that no loop needs stopping, which lets the update start at most one at a time.
    /// </summary>
    private Routine? crushingSoundsRoutine;
    private float currentPitch = IdlePitch;

    private void PlayPressSound(SfxClipType sound) =>
        SfxManager.Instance.PlaySound(sound, pressVolumeFactor, pitch: 1, delay: 0, loop: false);

    private void StartLoopSound()
    {
        currentPitch = IdlePitch;
        SfxManager.Instance.PlaySound(
            SfxClipType.pressLoop, pressVolumeFactor * LoopVolumeShare, currentPitch, delay: 0, loop: true);
    }

    private void UpdateLoopPitch(float speed, float smoothing)
    {
        // A closed-off speed of 0 lets the loop sink to idle. At a factor of 0.5, a speed of 2
        // aims at pitch 1, while a speed of 5 aims at 2.5 and is held at 1.25.
        float target = speed > 0 ? speed * pitchFactor : IdlePitch;
        currentPitch = Math.Clamp(Maths.Lerp(currentPitch, target, smoothing), IdlePitch, HighestPitch);
        SfxManager.Instance.SetSoundPitch(SfxClipType.pressLoop, currentPitch);
    }

    private void UpdateCrushingSounds()
    {
        // Voxels make their own sounds.
        if (currentVehicle.OrNull() is { ItsVoxel: true })
        {
            return;
        }

        if (!IsAnyArmCrushing)
        {
            StopCrushingSounds();
        }
        else if (isMoving && crushingSounds.Length > 0)
        {
            // A pause in movement does not end a loop that already runs; it only prevents a new
            // one from starting.
            crushingSoundsRoutine ??= StartRoutine(CrushingSounds(), nameof(CrushingSounds));
        }
    }

    private void StopCrushingSounds()
    {
        if (crushingSoundsRoutine is null)
        {
            return;
        }

        crushingSoundsRoutine.Stop();
        crushingSoundsRoutine = null;
        foreach (SfxClipType sound in usedSounds)
        {
            // Recent sounds may still be audible, so each is faded. The queue itself is kept, and
            // the next crush avoids them too.
            SfxManager.Instance.StopSoundWithFade(sound, CrushingFadeSeconds, -1, 0, -1, -1, 0);
        }
    }

    private IEnumerator<Wait> CrushingSounds()
    {
        do
        {
            SfxClipType sound = DrawCrushingSound();
            // From one arm to three, the pitch range sinks as more arms press.
            float pitch = ArmsCrushingCount switch
            {
                1 => Rng.Range(0.85f, 1.2f),
                2 => Rng.Range(0.7f, 1.1f),
                3 => Rng.Range(0.55f, 0.75f),
                _ => Rng.Range(0.85f, 1.15f),
            };
            SfxManager.Instance.PlaySound(sound, volume: 1, pitch, delay: 0, loop: false);
            // The wait scales with pitch: a one-second clip at pitch 0.8 is followed by the next
            // after 0.53 to 0.72 seconds.
            yield return Wait.Seconds(pitch * SfxManager.Instance.GetClipLength(sound) * Rng.Range(0.66f, 0.9f));
        }
        while (IsAnyArmCrushing);
    }

    private SfxClipType DrawCrushingSound()
    {
        SfxClipType sound = Rng.Pick(crushingSounds);
        for (int draws = 1; draws < MostSoundDraws && usedSounds.Contains(sound); draws++)
        {
            sound = Rng.Pick(crushingSounds);
        }

        usedSounds.Enqueue(sound);
        // Half the pool, rounded, stays excluded, and at least one sound: a pool of 10 keeps the
        // last 5 out.
        if (usedSounds.Count > Math.Max(Maths.RoundToInt(crushingSounds.Length / 2f), 1))
        {
            usedSounds.Dequeue();
        }

        return sound;
    }
}
