namespace ScrapPress.Engine;

/// <summary>
/// Plays one clip at a time. It keeps its own time, so it behaves the same with no audio device, and it ignores the
/// time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private float position;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>The speed of play; only its size counts.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>True from the call of <see cref="Play"/>, through any delay, to the end of the sound.</summary>
    public bool IsPlaying => voice is not null;

    /// <summary>Starts from the beginning, after <paramref name="delay"/> seconds.</summary>
    public void Play(float delay = 0f)
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            position = -MathF.Max(delay, 0f);
            voice = AudioMixer.Start(this, Clip, -position);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();

    internal bool Drives(Voice candidate) => voice == candidate;

    internal void Advance(float seconds)
    {
        position += position < 0f ? seconds : seconds * MathF.Abs(Pitch);
        if (!Loop && position >= voice!.Clip.Length)
        {
            // The device runs a little behind; the voice is left to play its last samples out.
            voice = null;
        }
        else if (position > 0f)
        {
            position %= voice!.Clip.Length;
        }
    }
}
