namespace ScrapPress.StandIns.Overlays;

/// <summary>The pictures that overlays are made of, painted when first needed.</summary>
internal static class OverlayArt
{
    /// <summary>Of <see cref="Rounded"/>, in its pixels.</summary>
    public const float CornerRadius = 64;

    /// <summary>A white nine-slice with round corners.</summary>
    public static Sprite Rounded => field ??= new Painter(132, 132)
        .Fill(Figure.Box(66, 66, 132, 132, CornerRadius), Color.White)
        .ToSprite(new Insets(CornerRadius));

    public static Sprite Shield => field ??= new Painter(160, 160)
        .Fill(
            Figure.Polygon(80, 14, 108, 28, 134, 33, 133, 78, 124, 106, 106, 130, 80, 147).Mirrored(80).Grow(9),
            Brush.Vertical(OverlayKit.Blue.Lighter(0.25f), OverlayKit.Blue))
        .Fill(Figure.Line(16, 53, 80, 73, 100, 109, 59), Color.White)
        .ToSprite();
}
