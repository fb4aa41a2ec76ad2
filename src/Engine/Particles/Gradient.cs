namespace ScrapPress.Engine;

/// <summary>Colours at places from 0 to 1, in rising order, blended in between.</summary>
public sealed class Gradient(params (float At, Color Color)[] keys)
{
    /// <summary>White that fades out over the second half.</summary>
    public static Gradient FadeOut { get; } = new((0.5f, Color.White), (1f, Color.White.WithAlpha(0f)));

    public IReadOnlyList<(float At, Color Color)> Keys => keys;

    public Color Evaluate(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at <= keys[i].At)
            {
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].At, keys[i].At, at));
            }
        }

        return keys[^1].Color;
    }
}
