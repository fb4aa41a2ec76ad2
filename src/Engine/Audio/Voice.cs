/*
 * Adds one playing of a clip to the mixer's buffers, stepping through its samples by the pitch.
 * AudioMixer.Mix calls AddTo under its lock, and cursor and gain carry over between buffers. Stop
 * only sets a flag: later buffers fade the sound out before IsOver turns true.
 */
namespace ScrapPress.Engine;

/// <summary>One playing of a clip, as the audio device's thread sees it.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float delay)
{
    // The share of a volume change made per sample: a change takes some 3 ms, which is enough not to click.
    private const float Glide = 1f / 128f;
    private const float Silence = 1e-3f;

    /// <summary>
    /// Counted in samples, with a fraction; negative during the delay, so half a second starts at
    /// -22,050.
    /// </summary>
    private double cursor = -delay * AudioClip.SampleRate;
    private float? gain;
    private bool stopping;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOver { get; private set; }

    public void Stop() => stopping = true;

    public void AddTo(Span<float> output)
    {
        // The cursor waits until the samples are ready, so a clip rendered late still plays from
        // its beginning.
        if (IsOver || clip.ReadySamples is not { } samples)
        {
            return;
        }

        float target = stopping ? 0f : source.Volume;
        float level = gain ?? target;
        float pitch = MathF.Abs(source.Pitch);
        bool loops = source.Loop;
        for (int i = 0; i < output.Length; i++)
        {
            if (cursor < 0)
            {
                cursor++;
                continue;
            }

            if (cursor >= samples.Length)
            {
                IsOver = !loops;
                cursor %= samples.Length;
            }

            if (IsOver)
            {
                return;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            level += (target - level) * Glide;
            output[i] += float.Lerp(samples[index], next, (float)(cursor - index)) * level;
            cursor += pitch;
        }

        gain = level;
        // A voice stopped within its delay has nothing to fade, so it ends at once.
        IsOver = stopping && (level < Silence || cursor < 0);
    }
}
