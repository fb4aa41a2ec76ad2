namespace ScrapPress.Engine;

/// <summary>Sums the playing sources for the audio device. The game runs the same whether or not anyone listens.</summary>
public static class AudioMixer
{
    private const float Ceiling = 0.95f;

    // The share of the limiter's reduction given back per sample: about a fifth of a second.
    private const float Recovery = 1f / 9000f;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];
    private static float limiterGain = 1f;
    private static bool isHeard;

    public static float MasterVolume { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>Fills a mono buffer at <see cref="AudioClip.SampleRate"/>. Safe from the device's own thread.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (App.IsPaused)
        {
            return;
        }

        lock (gate)
        {
            isHeard = true;
            foreach (Voice voice in voices)
            {
                voice.AddTo(output);
            }

            voices.RemoveAll(static voice => voice.IsOver && !voice.Source.Drives(voice));
        }

        Limit(output);
    }

    internal static Voice Start(AudioSource source, AudioClip clip, float delay)
    {
        var voice = new Voice(source, clip, delay);
        lock (gate)
        {
            voices.Add(voice);
        }

        return voice;
    }

    internal static void Advance()
    {
        float seconds = App.IsPaused ? 0f : Clock.UnscaledDelta;
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Source.Drives(voice))
                {
                    voice.Source.Advance(seconds);
                }
            }

            if (!isHeard)
            {
                voices.RemoveAll(static voice => !voice.Source.Drives(voice));
            }
        }
    }

    // A loud moment turns the whole mix down instead of clipping.
    private static void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            sample *= MasterVolume;
            limiterGain = MathF.Min(limiterGain + (1f - limiterGain) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }
}
