namespace ScrapPress.World.Sounds;

/// <summary>A resonant two-pole filter whose frequency can change from one sample to the next.</summary>
internal struct Filter(float resonance)
{
    private readonly float damping = 1f / resonance;
    private float band;
    private float low;

    public float LowPass(float input, float hertz) => Step(input, hertz).Low;

    public float BandPass(float input, float hertz) => Step(input, hertz).Band * damping;

    // The trapezoidal form, which stays stable right up to half the sample rate.
    private (float Low, float Band) Step(float input, float hertz)
    {
        float g = MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f));
        float nextBand = (band + g * (input - low)) / (1f + g * (g + damping));
        float nextLow = low + g * nextBand;
        (band, low) = (2f * nextBand - band, 2f * nextLow - low);
        return (nextLow, nextBand);
    }
}
