namespace ScrapPress.Engine;

/// <summary>Shows a sprite, whole, nine-sliced or partly filled; without one, a plain colour.</summary>
public sealed class Image : Graphic
{
    /// <summary>Texture rows run downwards, the canvas's y upwards.</summary>
    private static readonly Rect wholeTexture = new(0f, 1f, 1f, -1f);

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to a pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1f;

    public ImageFill Fill { get; set; }

    /// <summary>Whether a straight fill uncovers from the right or the top instead.</summary>
    public bool FillFromEnd { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    internal override void Draw(in UiPen pen)
    {
        Rect area = FittedArea();
        var share = new Vector2(
            Fill == ImageFill.Horizontal ? FillAmount : 1f,
            Fill == ImageFill.Vertical ? FillAmount : 1f);
        var shown = new Rect(FillFromEnd ? Vector2.One - share : Vector2.Zero, share);
        if (Fill == ImageFill.Radial)
        {
            DrawSector(pen, area);
        }
        else if (Sprite is not null && Sprite.Border != default)
        {
            DrawSlices(pen, Sprite, area, area.Part(shown));
        }
        else
        {
            pen.Quad(Sprite?.Texture, area.Part(shown), wholeTexture.Part(shown), Color);
        }
    }

    /// <summary>Where the ray at a share of a turn leaves the unit square, seen from its centre.</summary>
    private static Vector2 RimAt(float turn)
    {
        (float x, float y) = float.SinCos(turn * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2f * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        new(lines[x].X, lines[y].Y, lines[x + 1].X - lines[x].X, lines[y + 1].Y - lines[y].Y);

    private Rect FittedArea()
    {
        if (!PreserveAspect || Sprite is null)
        {
            return Rect.Area;
        }

        var size = new Vector2(Sprite.Texture.Width, Sprite.Texture.Height);
        size *= MathF.Min(Rect.Width / size.X, Rect.Height / size.Y);
        return new Rect(Rect.Area.Center - size / 2f, size);
    }

    private void DrawSector(in UiPen pen, Rect area)
    {
        const float quarter = 0.25f;
        for (float from = 0f; from < FillAmount; from += quarter)
        {
            Vector2 corner = RimAt(MathF.Min(from + quarter / 2f, FillAmount));
            Vector2 end = RimAt(MathF.Min(from + quarter, FillAmount));
            pen.Fan(Sprite?.Texture, area, wholeTexture, [new Vector2(0.5f), RimAt(from), corner, end], Color);
        }
    }

    private void DrawSlices(in UiPen pen, Sprite sprite, Rect area, Rect shown)
    {
        Insets border = sprite.Border;
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        Vector2 pixels = new(sprite.Texture.Width, sprite.Texture.Height);

        // In a rectangle too small for the borders they shrink evenly, so that round corners stay round.
        Vector2 room = area.Size / Vector2.Max(border.Total, Vector2.One);
        float scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (int i = 0; i < 9; i++)
        {
            Rect slice = Cell(edges, i % 3, i / 3), source = Cell(shares, i % 3, i / 3);
            if (slice.Intersection(shown) is { IsEmpty: false } part)
            {
                Rect uv = wholeTexture.Part(source).Part(new Rect(Vector2.Zero, part.Size / slice.Size));
                pen.Quad(sprite.Texture, part, uv, Color);
            }
        }
    }
}
