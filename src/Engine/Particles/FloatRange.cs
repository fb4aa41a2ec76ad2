namespace ScrapPress.Engine;

/// <summary>A range to draw numbers from. A single number or a pair converts to one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public float Pick() => Rng.Range(Min, Max);
}
