/// <summary>
/// The one door to sound. Each sound has a channel of its own, so asking for it again restarts it rather than adding
/// a voice.
/// </summary>
public sealed partial class SfxManager : Component
{
    public const string SfxEnabledData = "SfxEnabledState";

    private const float MinPitch = 0.1f;
    private const float MinDelay = 0.001f;

    /// <summary>Indexed by <see cref="SfxClipType"/>.</summary>
    public required AudioClip[] clips;

    private static SfxManager? instance;

    private AudioSource[] audioSources = [];

    // What each sound's volume should be while sound is on.
    private float[] audioVolumes = [];
    private bool _sfxEnabled;

    public delegate void SoundChangeEventHandler(bool state);

    public static event SoundChangeEventHandler? SoundStateChangedEvent;

    public static SfxManager Instance => InstanceOrNull!;

    /// <summary>The scene's manager, initialised by whoever asks first.</summary>
    public static SfxManager? InstanceOrNull
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Scenes.FindComponent<SfxManager>();
                instance?.Init();
            }

            return instance;
        }
    }

    public bool SfxEnabled
    {
        get => Preferences.GetInt(SfxEnabledData, 1) == 1;
        set
        {
            _sfxEnabled = value;
            Preferences.SetInt(SfxEnabledData, value ? 1 : 0);
            if (value)
            {
                AudioMixer.MasterVolume = 1f;
            }

            for (int i = 0; i < audioSources.Length; i++)
            {
                audioSources[i].Volume = value ? audioVolumes[i] : 0f;
            }

            SoundStateChangedEvent?.Invoke(value);
        }
    }

    /// <summary>The click of a setting's switch, a little lower for off.</summary>
    public static void PlaySwitchClick(bool on) => Instance.PlaySound(SfxClipType.buttonDown, 1f, on ? 1f : 0.925f);

    public void Init()
    {
        audioSources = Array.ConvertAll(clips, clip => Owner.Add(new AudioSource { Clip = clip }));
        audioVolumes = Array.ConvertAll(clips, _ => 1f);
        SfxEnabled = SfxEnabled;
    }

    public void SetSfxEnabled(bool state)
    {
        if (_sfxEnabled != state)
        {
            SfxEnabled = state;
            PlaySwitchClick(state);
        }
    }

    public void SwitchSoundEnabled()
    {
        SfxEnabled = !SfxEnabled;
        PlaySwitchClick(_sfxEnabled);
    }

    /// <summary>A loop that is running is left alone. One asked for while sound is off runs silently.</summary>
    public void PlaySound(SfxClipType clip, float volume = 1f, float pitch = 1f, float delay = 0f, bool loop = false)
    {
        if (!MayStart(clip, loop))
        {
            return;
        }

        audioVolumes[(int)clip] = volume;
        AudioSource source = SourceOf(clip);
        source.Loop = loop;
        source.Volume = _sfxEnabled ? volume : 0f;
        source.Pitch = pitch;
        source.Play(_sfxEnabled && delay > MinDelay ? delay : 0f);
    }

    /// <summary>Plays the sound unless it is playing already.</summary>
    public void PlaySoundIfCan(SfxClipType clip, float volume = 1f, float pitch = 1f, float delay = 0f)
    {
        if (!IsPlayingSound(clip))
        {
            PlaySound(clip, volume, pitch, delay);
        }
    }

    public void StopSound(SfxClipType clip)
    {
        if (IsPlayingSound(clip))
        {
            SourceOf(clip).Stop();
            DropFades(clip);
        }
    }

    public void SetSoundPitch(SfxClipType clip, float pitchVal)
    {
        if (_sfxEnabled && IsPlayingSound(clip))
        {
            SourceOf(clip).Pitch = pitchVal < 0f ? MathF.Min(pitchVal, -MinPitch) : MathF.Max(pitchVal, MinPitch);
        }
    }

    public void SetSoundVolume(SfxClipType clip, float volumeVal)
    {
        if (_sfxEnabled && IsPlayingSound(clip))
        {
            SourceOf(clip).Volume = volumeVal;
        }
    }

    public bool IsPlayingSound(SfxClipType clip) => clip != SfxClipType.length && SourceOf(clip).IsPlaying;

    public float GetClipLength(SfxClipType clip) => clips[(int)clip].Length;

    private AudioSource SourceOf(SfxClipType clip) => audioSources[(int)clip];

    private bool MayStart(SfxClipType clip, bool loop) =>
        clip != SfxClipType.length && (loop ? !IsPlayingSound(clip) : _sfxEnabled);
}
