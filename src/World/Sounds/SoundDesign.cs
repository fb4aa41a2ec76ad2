namespace ScrapPress.World.Sounds;

/// <summary>A sound as a list of layers.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="Level">The highest peak, which is what balances the sounds against each other.</param>
/// <param name="Layers">What it is made of.</param>
internal sealed record SoundDesign(float Length, float Level, params Layer[] Layers)
{
    private const int LoopOverlap = AudioClip.SampleRate / 4;
    private const int EchoTaps = 9;

    /// <summary>The end runs into the beginning. A loop's tones need whole cycles in its length.</summary>
    public bool Loops { get; init; }

    /// <summary>How much the yard's walls answer, from 0 to about 0.5.</summary>
    public float Echo { get; init; }

    /// <summary>The same seed always gives the same samples.</summary>
    public void Render(Span<float> output, int seed)
    {
        var chance = new Random(seed);
        float[] mix = new float[output.Length + (Loops ? 2 * LoopOverlap : 0)];
        Layer.Mix(Layers).AddTo(mix, 1f, chance);
        AddEcho(mix);
        RemoveOffset(mix);
        if (Loops)
        {
            // The first stretch is left out, since filters are still settling in it.
            JoinEnds(mix.AsSpan(LoopOverlap), output);
        }
        else
        {
            FadeOut(mix, output);
        }

        ShapeLevel(output);
    }

    private static void RemoveOffset(Span<float> samples)
    {
        float offset = 0f;
        foreach (ref float sample in samples)
        {
            offset += (sample - offset) * 0.003f;
            sample -= offset;
        }
    }

    private static void JoinEnds(ReadOnlySpan<float> mix, Span<float> output)
    {
        mix[..output.Length].CopyTo(output);
        for (int i = 0; i < LoopOverlap; i++)
        {
            output[i] = float.Lerp(mix[output.Length + i], mix[i], (float)i / LoopOverlap);
        }
    }

    private static void FadeOut(ReadOnlySpan<float> mix, Span<float> output)
    {
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = mix[i] * Maths.Clamp01((output.Length - 1 - i) / (0.15f * output.Length));
        }
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    // Dull reflections at uneven distances, so that they blur into a room and do not flutter.
    private void AddEcho(float[] mix)
    {
        var wall = new Filter(0.7f);
        float[] dulled = Echo > 0f ? Array.ConvertAll(mix, sample => wall.LowPass(sample, 3000f)) : [];
        for (int tap = 1; tap <= EchoTaps; tap++)
        {
            int delay = (int)(0.017f * MathF.Pow(tap, 1.17f) * AudioClip.SampleRate);
            float gain = Echo * MathF.Pow(-0.72f, tap);
            for (int i = delay; i < dulled.Length; i++)
            {
                mix[i] += dulled[i - delay] * gain;
            }
        }
    }

    // Rounding the peaks off gives a sound body without raising its level.
    private void ShapeLevel(Span<float> samples)
    {
        const float Drive = 1.4f;
        float scale = Drive / Peak(samples);
        foreach (ref float sample in samples)
        {
            sample = MathF.Tanh(sample * scale) / MathF.Tanh(Drive) * Level;
        }
    }
}
