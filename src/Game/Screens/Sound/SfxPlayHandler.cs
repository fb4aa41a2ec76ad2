/// <summary>Plays one sound picked from a list, at creation or on demand, with a delay, a duration and fades.</summary>
public sealed class SfxPlayHandler : Component
{
    /// <summary>
    /// Fade-outs no longer than this, in seconds, are done as a plain stop.
    /// </summary>
    private const float MinFade = 0.001f;

    /// <summary>Play at creation.</summary>
    public bool startOnAwake;
    public bool stopOnDisable;
    public bool loop;

    /// <summary>Seconds after which the sound is stopped; 0 or less for never.</summary>
    public float playDuration = -1f;
    public float volume = 1f;
    public float pitch = 1f;
    public float delay;

    /// <summary>Count the delay in game time here, instead of leaving it to the audio source.</summary>
    public bool useTimeForDelay;
    public List<SfxClipType> clips = [];
    public bool useFadeIn;
    public float fadeInDuration = 1f;
    public float fadeInStartVolume = 0.5f;
    public float fadeInStartPitch = 0.5f;
    public bool useFadeOut;
    public float fadeOutDuration = 1f;
    public float fadeOutEndVolume = 0.5f;
    public float fadeOutEndPitch = 0.5f;

    private SfxClipType playedSfx;
    /// <summary>
    /// Both waits are served by OnUpdate, so Ticking has to be on while either is set.
    /// </summary>
    private bool waitForPlay;
    private bool waitForStop;
    private float playTime = -1f;
    /// <summary>
    /// True from PlaySfx until StopSfx, which is no sign that anything is heard: a sound that ran
    /// out by itself leaves it true.
    /// </summary>
    private bool isPlayed;

    /// <summary>
    /// With an empty list this does nothing, so an earlier play and its waits go on.
    /// </summary>
    public void InvokePlaySfx()
    {
        if (clips.Count > 0)
        {
            waitForPlay = waitForStop = false;
            SetSfx();
            PlaySfx(playedSfx, volume, pitch, delay, loop);
        }
    }

    /// <summary>Picks the sound for the next play.</summary>
    public void SetSfx() => playedSfx = clips[clips.Count == 1 ? 0 : Rng.Range(0, clips.Count)];

    /// <summary>
    /// Starts the sound now, with the delay handed on, or leaves the start to OnUpdate when
    /// useTimeForDelay is set and the delay is above 0.
    /// </summary>
    public void PlaySfx(SfxClipType sfx, float volume, float pitch, float delay, bool loop)
    {
        isPlayed = true;
        playTime = Clock.Time;
        waitForStop = playDuration > 0f;
        waitForPlay = delay > 0f && useTimeForDelay;
        Ticking = waitForPlay || waitForStop;
        if (!waitForPlay)
        {
            StartSound(sfx, volume, pitch, delay, loop);
        }
    }

    public void StopSfx() => StopSfx(useFadeOut ? fadeOutDuration : 0f, fadeOutEndVolume, fadeOutEndPitch, -1f);

    public void StopSfx(float fadeDuration, float endVolume, float endPitch, float delay)
    {
        if (!isPlayed)
        {
            return;
        }

        // Clearing waitForPlay calls off a start that is still pending here.
        isPlayed = waitForPlay = waitForStop = Ticking = false;
        if (fadeDuration > MinFade)
        {
            SfxManager.Instance.StopSoundWithFade(playedSfx, fadeDuration, -1f, endVolume, -1f, endPitch, delay);
        }
        else
        {
            SfxManager.Instance.StopSound(playedSfx);
        }
    }

    protected override void OnCreate()
    {
        Ticking = useTimeForDelay;
        if (startOnAwake)
        {
            InvokePlaySfx();
        }
    }

    protected override void OnUpdate()
    {
        if (waitForPlay && Clock.Time >= playTime + delay)
        {
            waitForPlay = false;
            Ticking = waitForStop;
            // The delay has been waited out here, so -1 keeps the manager from adding another.
            StartSound(playedSfx, volume, pitch, -1f, loop);
        }

        // The delay counts towards the end time: with a delay of 0.5 and a playDuration of 2, the
        // stop comes 2.5 seconds after the play call. A fade-out only begins then, so a
        // fadeOutDuration of 1 ends the sound at 3.5.
        if (waitForStop && Clock.Time >= playTime + delay + playDuration)
        {
            StopSfx();
        }
    }

    protected override void OnDisable()
    {
        Ticking &= !useTimeForDelay;
        StopIfTiedToObject();
    }

    protected override void OnDestroy() => StopIfTiedToObject();

    private void StartSound(SfxClipType sfx, float volume, float pitch, float delay, bool loop)
    {
        if (useFadeIn)
        {
            SfxManager.Instance.PlaySoundWithFade(
                sfx, fadeInDuration, loop, fadeInStartVolume, volume, fadeInStartPitch, pitch, delay);
        }
        else
        {
            SfxManager.Instance.PlaySound(sfx, volume, pitch, delay, loop);
        }
    }

    private void StopIfTiedToObject()
    {
        // A loop would run on without its object, so it is stopped even when stopOnDisable is off.
        // The manager may already be gone at this point, and StopSfx needs it.
        if ((stopOnDisable || loop) && SfxManager.InstanceOrNull is not null)
        {
            StopSfx();
        }
    }
}
