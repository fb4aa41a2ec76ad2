namespace ScrapPress.Engine;

/// <summary>A mono sound of known length. Its samples are made only when something first needs to hear them.</summary>
/// <param name="name">For the log.</param>
/// <param name="length">In seconds.</param>
/// <param name="render">Fills the silent buffer it is given; may run on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<float[]>> rendering = new(() => Task.Run(() =>
    {
        float[] samples = new float[(int)MathF.Round(length * SampleRate)];
        Guard.Run(render, samples);
        return samples;
    }));

    public string Name => name;

    public float Length => length;

    /// <summary>Waits for the samples if they are still being made.</summary>
    public ReadOnlySpan<float> Samples => rendering.Value.Result;

    /// <summary>Null until the samples are there; asking sets the work going.</summary>
    internal float[]? ReadySamples => rendering.Value is { IsCompleted: true } done ? done.Result : null;
}
