namespace ScrapPress.Engine;

/// <summary>What a particle's colour is drawn from: a blend of two colours, or a place on a gradient.</summary>
public readonly record struct ColorRange(Color Min, Color Max, Gradient? Gradient = null)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    public Color Pick() => Gradient?.Evaluate(Rng.Value) ?? Color.Lerp(Min, Max, Rng.Value);
}
