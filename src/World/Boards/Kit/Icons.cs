/*
 * Holds the shared brushes and the Sticker painter behind the game's icons, along with the
 * interface symbols. A symbol is a list of figure and brush pairs, back to front; the first read
 * of its property sends them through Sticker, and later reads return the sprite kept in the
 * backing field. Sticker makes two passes over the list, outlines and then fills, so the order of
 * the layers decides what covers what.
 */
using static ScrapPress.Engine.Figure;

namespace ScrapPress.World;

/// <summary>The game's icons, each drawn in a square of 100 units, y down, when it is first used.</summary>
public static partial class Icons
{
    private static readonly Brush white = Brush.Vertical(Color.White, Color.Hex(0xD9E4FA));
    private static readonly Brush steel = Brush.Vertical(Color.Hex(0xE4ECF8), Color.Hex(0x93A4C4));
    private static readonly Brush gold = Brush.Vertical(Color.Hex(0xFFE75C), Color.Hex(0xFFB012));
    private static readonly Brush red = Lit(Palette.Alert);
    private static readonly Brush glass = Lit(Color.Hex(0x8FDCFF));
    private static readonly Color darkGold = Color.Hex(0xE0830A);
    private static readonly Color ink = Palette.Ink;
    private static readonly Color gleam = Color.White.WithAlpha(0.65f);

    /// <summary>
    /// Three bars through the centre make six teeth that stand 11 units out of the disc. The hole
    /// is subtracted from the whole union, or the bars would fill it.
    /// </summary>
    public static Sprite Gear => field ??= Sticker(
        ((Circle(50, 48, 29) | Box(50, 48, 18, 80, 5).Repeated(3, 50, 48)) - Circle(50, 48, 13), white));

    /// <summary>
    /// Angles run clockwise from the top, so 90 is the right: both waves are centred there.
    /// </summary>
    public static Sprite Sound => field ??= Sticker(
        (Polygon(14, 38, 28, 38, 46, 22, 46, 74, 28, 58, 14, 58).Grow(4), white),
        (Arc(50, 48, 17, 50, 130, 8) | Arc(50, 48, 35, 45, 135, 8), white));

    public static Sprite Vibration => field ??= Sticker(
        (Box(50, 48, 40, 74, 9), white),
        (Box(50, 45, 27, 50, 3), glass),
        (Line(6, 18, 28, 11, 38, 18, 48, 11, 58, 18, 68).Mirrored(50), white));

    public static Sprite Quality => field ??= Sticker(
        (Polygon(28, 20, 72, 20, 88, 40, 50, 84, 12, 40).Grow(2), glass),
        (Polygon(40, 19, 60, 19, 68, 40, 50, 84, 32, 40), white),
        (Line(3, 12, 40, 88, 40), Palette.Speed));

    public static Sprite Globe => field ??= Sticker(
        (Circle(50, 48, 38), white),
        (Ellipse(50, 48, 17, 38).Stroke(5) | Line(5, 16, 35, 84, 35) | Line(5, 16, 61, 84, 61), ink));

    public static Sprite Shield => field ??= Sticker(
        (Polygon(50, 13, 79, 23, 78, 52, 68, 71, 50, 84, 32, 71, 22, 52, 21, 23).Grow(4), white),
        (Line(9, 36, 48, 46, 58, 65, 36), Palette.Confirm));

    public static Sprite Document => field ??= Sticker(
        (Polygon(26, 15, 58, 15, 74, 31, 74, 82, 26, 82).Grow(4), white),
        (Line(6, 35, 36, 53, 36) | Line(6, 35, 51, 65, 51) | Line(6, 35, 66, 65, 66), Palette.Slate));

    /// <summary>Laid over another icon to show that it is switched off.</summary>
    public static Sprite Slash => field ??= Sticker((Line(10, 18, 80, 82, 16), red));

    public static Sprite Check => field ??= Sticker((Line(20, 20, 50, 41, 71, 80, 27), white));

    /// <summary>
    /// Mirroring keeps the first stroke and adds its reflection about x 50, which makes the cross.
    /// </summary>
    public static Sprite Close => field ??= Sticker((Line(20, 25, 23, 75, 73).Mirrored(50), white));

    /// <summary>
    /// A quarter turn anticlockwise about (50, 48) points the shared upward arrow to the left.
    /// </summary>
    public static Sprite Back => field ??= Sticker((Arrow.Turn(-90, 50, 48), white));

    public static Sprite Up => field ??= Sticker((Arrow, Lit(Color.Hex(0x7CF05A))));

    public static Sprite Video => field ??= Sticker(
        (Box(50, 48, 82, 64, 16), white),
        (Polygon(42, 35, 64, 48, 42, 61).Grow(4), Palette.Video));

    /// <summary>
    /// The stroked box is a closed loop; the body, painted next, hides its lower half and leaves a
    /// shackle.
    /// </summary>
    public static Sprite Lock => field ??= Sticker(
        (Box(50, 40, 36, 52, 18).Stroke(10), steel),
        (Box(50, 64, 64, 46, 10), gold),
        (Circle(50, 60, 7) | Line(7, 50, 62, 50, 73), ink));

    public static Sprite Timer => field ??= Sticker(
        (Box(50, 13, 24, 10, 4) | Circle(50, 53, 36), red),
        (Circle(50, 53, 27), white),
        (Line(6, 50, 35, 50, 53, 62, 61), ink));

    /// <summary>White, to be tinted.</summary>
    public static Sprite Warning => field ??= Sticker(
        (Polygon(50, 17, 85, 78, 15, 78).Grow(7), Color.White),
        (Line(10, 50, 36, 50, 56) | Circle(50, 71, 6), ink));

    /// <summary>A circling arrow, for taking back what was bought before.</summary>
    public static Sprite Restore => field ??= Sticker(
        (Arc(50, 52, 28, 90, 352, 13), white),
        (Polygon(48, 8, 48, 40, 70, 24).Grow(3), white));

    public static Sprite Spinner => field ??= Sticker((Arc(50, 48, 33, 0, 280, 14), white));

    private static Figure Arrow => Polygon(50, 14, 80, 47, 61, 47, 61, 80, 39, 80, 39, 47, 20, 47).Grow(4);

    private static Brush Lit(Color color) => Brush.Vertical(color.Lighter(0.3f), color);

    /// <summary>
    /// At 1.4 pixels to a unit the sprite is 140 pixels a side, against 240 for icons that pass
    /// Large.
    /// </summary>
    private static Sprite Sticker(params ReadOnlySpan<(Figure Figure, Brush Brush)> layers) => Sticker(1.4f, layers);

    /// <summary>Paints layers in order, over one dark outline around them all that is heavier below.</summary>
    private static Sprite Sticker(float pixelsPerUnit, params ReadOnlySpan<(Figure Figure, Brush Brush)> layers)
    {
        var painter = new Painter(100f, 100f, pixelsPerUnit);
        // The outlines all go down before the first fill; in a single pass a layer's outline would
        // be painted over the layers beneath it.
        foreach ((Figure figure, _) in layers)
        {
            // Growing by 5 and moving down by 1.2 leaves 3.8 units of outline above and 6.2 below,
            // so figures need that margin inside the square.
            painter.Fill(figure.Grow(5f).Move(0f, 1.2f), ink);
        }

        foreach ((Figure figure, Brush brush) in layers)
        {
            painter.Fill(figure, brush);
        }

        return painter.ToSprite();
    }
}
