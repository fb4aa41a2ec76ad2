/// <summary>Sets the alpha of colours and of things that have one, keeping red, green and blue.</summary>
public static class ColorUtils
{
    public static Color SetAlpha(Color c, float visibility) => c.WithAlpha(visibility);

    public static ColorRange SetAlpha(ColorRange range, float visibility) =>
        new(range.Min.WithAlpha(visibility), range.Max.WithAlpha(visibility), SetAlpha(range.Gradient, visibility));

    public static Gradient? SetAlpha(Gradient? g, float visibility) =>
        g is null ? null : new Gradient([.. g.Keys.Select(key => (key.At, key.Color.WithAlpha(visibility)))]);

    /// <summary>For any picture or text.</summary>
    public static void SetAlpha(Graphic graphic, float visibility) =>
        graphic.Color = graphic.Color.WithAlpha(visibility);
}
