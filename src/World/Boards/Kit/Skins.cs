namespace ScrapPress.World;

/// <summary>The stretchable shapes and soft lights that screens are built from, painted on first use.</summary>
public static class Skins
{
    /// <summary>The height of a card's darker lower edge.</summary>
    public const float Lip = 12f;

    private const float Edge = 5f;

    private static readonly Dictionary<Color, Sprite> cards = [], bars = [];

    /// <summary>A white rounded rectangle to tint.</summary>
    public static Sprite Rounded => field ??= RoundedBy(26f);

    /// <summary>White with ends as round as its height allows, up to 128; a circle when square.</summary>
    public static Sprite Pill => field ??= RoundedBy(63f);

    /// <summary>A soft round light.</summary>
    public static Sprite Glow => field ??=
        new Painter(64f, 64f).Fill(Figure.Circle(32f, 32f, 16f), Color.White, blur: 32f).ToSprite();

    public static Sprite Ring => field ??=
        new Painter(192f, 192f).Fill(Figure.Circle(96f, 96f, 86f).Stroke(16f), Color.White).ToSprite();

    /// <summary>A sunburst, to turn behind a prize.</summary>
    public static Sprite Rays => field ??= new Painter(320f, 320f)
        .Fill(
            Figure.Polygon(160f, 160f, 138f, 0f, 182f, 0f).Repeated(12, 160f, 160f),
            Brush.Radial(Color.White, Color.White.WithAlpha(0f)))
        .ToSprite();

    /// <summary>A four-pointed twinkle.</summary>
    public static Sprite Spark => field ??=
        new Painter(64f, 64f).Fill(Figure.Star(32f, 32f, 4, 28f, 8f).Grow(2f), Color.White).ToSprite();

    /// <summary>An outlined, rounded card with a lit top and a darker lip.</summary>
    public static Sprite Card(Color color)
    {
        if (!cards.TryGetValue(color, out Sprite? card))
        {
            Figure face = Figure.Box(44f, 54f, 76f, 96f, 30f), whole = Figure.Box(44f, 60f, 76f, 96f + Lip, 30f);
            cards[color] = card = new Painter(88f, 128f)
                .Fill(whole.Grow(Edge).Move(0f, 7f), Palette.Ink.WithAlpha(0.28f), blur: 3f)
                .Outlined(whole, color.Shade(), Palette.Ink, Edge)
                .Fill(face, Brush.Vertical(color.Lighter(0.2f), color))
                .Fill(face - face.Move(0f, 5f), Color.White.WithAlpha(0.4f))
                .ToSprite(new Insets(42f, 42f, 42f, 58f));
        }

        return card;
    }

    /// <summary>The glossy filling of a progress bar.</summary>
    public static Sprite Bar(Color color)
    {
        if (!bars.TryGetValue(color, out Sprite? bar))
        {
            bars[color] = bar = new Painter(72f, 64f)
                .Fill(Figure.Box(36f, 32f, 70f, 62f, 31f), Brush.Vertical(color.Lighter(0.2f), Color.Lerp(color, color.Shade(), 0.4f)))
                .Fill(Figure.Box(36f, 17f, 44f, 14f, 7f), Color.White.WithAlpha(0.4f))
                .ToSprite(new Insets(34f, 31f, 34f, 31f));
        }

        return bar;
    }

    private static Sprite RoundedBy(float radius)
    {
        float size = 2f * radius + 4f;
        return new Painter(size, size)
            .Fill(Figure.Box(size / 2f, size / 2f, size - 2f, size - 2f, radius), Color.White)
            .ToSprite(new Insets(radius + 1f));
    }
}
