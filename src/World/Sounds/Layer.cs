namespace ScrapPress.World.Sounds;

/// <summary>One ingredient of a sound: it adds itself to a buffer, at a time and a gain.</summary>
internal sealed record Layer(Layer.Painter Paint)
{
    public delegate void Painter(Span<float> output, float gain, Random chance);

    private float Start { get; init; }

    private float Gain { get; init; } = 1f;

    public static Layer operator *(Layer layer, float gain) => layer with { Gain = layer.Gain * gain };

    public static Layer Mix(params Layer[] layers) => new((output, gain, chance) =>
    {
        foreach (Layer layer in layers)
        {
            layer.AddTo(output, gain, chance);
        }
    });

    /// <summary>A layer from a source that is asked for each sample in turn, with the time in seconds.</summary>
    public static Layer From(Envelope envelope, Func<Random, Func<float, float>> makeSource) =>
        new((output, gain, chance) =>
        {
            Func<float, float> source = makeSource(chance);
            int count = (int)MathF.Min(output.Length, envelope.Length * AudioClip.SampleRate);
            for (int i = 0; i < count; i++)
            {
                float time = (float)i / AudioClip.SampleRate;
                output[i] += source(time) * envelope.At(time) * gain;
            }
        });

    /// <summary>The same, starting so many seconds later.</summary>
    public Layer At(float seconds) => this with { Start = Start + seconds };

    public void AddTo(Span<float> output, float gain, Random chance) =>
        Paint(output[Math.Min((int)(Start * AudioClip.SampleRate), output.Length)..], gain * Gain, chance);
}
