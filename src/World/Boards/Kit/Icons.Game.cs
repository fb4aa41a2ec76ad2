/*
 * Draws the game's own pictures, such as coins, the car and the hand, from vector layers listed
 * back to front. A property builds its layers on first read, passes them to Sticker and keeps the
 * sprite in its backing field. Helpers such as CoinAt and HandAt return layers rather than
 * sprites, so that several can be spread into one Sticker call and share a single outer outline.
 */
using static ScrapPress.Engine.Figure;

namespace ScrapPress.World;

public static partial class Icons
{
    /// <summary>Pixels to a unit for icons that are also shown large.</summary>
    private const float Large = 2.4f;

    /// <summary>
    /// The ink disc has radius 44; with the 5 units of outline that Sticker adds, the coin spans 1
    /// to 99 across, so a larger scale would leave the square.
    /// </summary>
    public static Sprite Coin => field ??= Sticker(CoinAt(50, 47, 1f));

    /// <summary>
    /// Edges are listed from the bottom up, 14 apart but 16 tall, so each overlaps the one below by
    /// 2. The upright coin comes last to stand in front.
    /// </summary>
    public static Sprite Coins => field ??= Sticker(
        Large,
        [.. CoinEdge(36, 78), .. CoinEdge(33, 64), .. CoinEdge(37, 50), .. CoinEdge(34, 36), .. CoinEdge(37, 22), .. CoinAt(67, 62, 0.62f)]);

    /// <summary>Two piles of coins, for a medium pack.</summary>
    public static Sprite CoinPiles => field ??= Sticker(
        Large, [.. CoinPile(31, 80, 5), .. CoinPile(69, 82, 3), .. CoinAt(72, 40, 0.5f)]);

    /// <summary>Three piles of coins, the middle one tallest, for a big pack.</summary>
    public static Sprite CoinHeap => field ??= Sticker(
        Large, [.. CoinPile(29, 80, 4), .. CoinPile(71, 80, 4), .. CoinPile(50, 86, 6), .. CoinAt(76, 28, 0.42f)]);

    /// <summary>A video with a stroke through it: the ads removed.</summary>
    public static Sprite NoAds => field ??= Sticker(
        (Box(50, 48, 82, 64, 16), white),
        (Polygon(42, 35, 64, 48, 42, 61).Grow(4), Palette.Video),
        (Line(12, 14, 18, 86, 80), red));

    /// <summary>
    /// The boxes cut the dial flat below: the steel rim ends at y 82 and the white face at 76,
    /// which leaves a sill of 6.
    /// </summary>
    public static Sprite Speedometer => field ??= Sticker(
        Large,
        (Circle(50, 52, 42) & Box(50, 40, 100, 84, 0), steel),
        (Circle(50, 52, 35) & Box(50, 38, 100, 76, 0), Color.White),
        (Arc(50, 52, 26, -110, -35, 9), Palette.Confirm),
        (Arc(50, 52, 26, -30, 35, 9), Palette.Coins),
        (Arc(50, 52, 26, 45, 110, 9), Palette.Alert),
        (Polygon(45, 51, 71, 32, 53, 59).Grow(1.5f) | Circle(49, 55, 8), ink),
        (Circle(49, 55, 3), Color.White));

    /// <summary>A piston bearing down on a crumpled block.</summary>
    public static Sprite Piston => field ??= Sticker(
        Large,
        (Polygon(25, 62, 75, 62, 82, 70, 76, 77, 80, 86, 20, 86, 24, 78, 18, 70).Grow(2), red),
        (Line(3, 28, 72, 42, 76, 56, 71, 70, 76), Palette.Alert.Shade()),
        (Box(50, 32, 18, 30), steel),
        (Box(50, 17, 38, 20, 5), Lit(Palette.Slate)),
        (Box(50, 53, 84, 24, 7), ink),
        (Box(50, 51, 80, 20, 5), gold),
        (Box(50, 51, 76, 20) & (Stripe(20) | Stripe(40) | Stripe(60) | Stripe(80)), ink));

    public static Sprite Bolt => field ??= Sticker((Polygon(58, 10, 23, 55, 45, 55, 40, 87, 77, 39, 54, 39).Grow(3), gold));

    public static Sprite Car => field ??= Sticker(
        Large,
        (Polygon(24, 46, 34, 27, 60, 27, 74, 46).Grow(5) | Box(50, 55, 88, 26, 10), red),
        (Polygon(28, 44, 36, 30, 45, 30, 45, 44).Grow(1) | Polygon(52, 44, 52, 30, 59, 30, 69, 44).Grow(1), glass),
        (Box(88, 51, 9, 7, 3), gold),
        (Circle(28, 68, 13).Mirrored(50), ink),
        (Circle(28, 68, 7).Mirrored(50), steel));

    public static Sprite Factory => field ??= Sticker(
        Large,
        (Box(76, 36, 15, 48, 2), red),
        (Box(76, 23, 15, 7), Color.White),
        (Polygon(14, 84, 14, 34, 38, 48, 38, 34, 62, 48, 86, 48, 86, 84).Grow(2), white),
        (Box(27, 66, 14, 15, 3) | Box(50, 66, 14, 15, 3) | Box(73, 66, 14, 15, 3), Lit(Palette.Power)));

    /// <summary>
    /// Twice Large makes 480 pixels a side. The bow goes first so that the knot covers its inner
    /// ends, and the strip of shade shows only below the lid, from y 49 to 55.
    /// </summary>
    public static Sprite Gift => field ??= Sticker(
        2f * Large,
        (Ellipse(35, 20, 13, 7).Turn(28, 35, 20).Stroke(7).Mirrored(50), gold),
        (Box(50, 66, 66, 46, 6), red),
        (Box(50, 51, 66, 8), Palette.Alert.Shade()),
        (Box(50, 39, 80, 20, 6), Lit(Palette.Alert.Lighter(0.1f))),
        (Box(50, 59, 17, 60) | Circle(50, 28, 8), gold),
        (Line(3.5f, 18, 35, 32, 35), gleam));

    /// <summary>A hand that points up.</summary>
    public static Sprite Hand => field ??= Sticker(Large, HandAt(0, 0, 1f));

    /// <summary>
    /// Scaling and moving put the fingertip near (43, 31), so the arc centred on (42, 30) rings it.
    /// </summary>
    public static Sprite AutoTap => field ??= Sticker(
        [(Arc(42, 30, 19, -110, 110, 7), gold), .. HandAt(2, 8, 0.8f)]);

    public static Sprite Bomb => field ??= Sticker(
        (Line(5, 62, 32, 70, 22, 78, 22), Palette.Paper),
        (Box(61, 33, 20, 14, 3).Turn(40, 61, 33), steel),
        (Circle(42, 57, 31), Brush.Vertical(Color.Hex(0x7183B8), Color.Hex(0x323D6B))),
        (Arc(42, 57, 21, -80, -25, 6), gleam),
        (Star(81, 20, 6, 13, 6), gold));

    public static Sprite Flame => field ??= Sticker(
        (Circle(50, 60, 28) | Polygon(23, 54, 29, 29, 39, 38, 52, 10, 74, 46).Grow(2), Brush.Vertical(Palette.Power, Palette.Alert)),
        (Circle(50, 69, 14) | Polygon(38, 62, 51, 42, 62, 62).Grow(1), gold));

    public static Sprite Vault => field ??= Sticker(
        (Box(28, 82, 14, 10, 3).Mirrored(50) | Box(50, 46, 78, 70, 10), steel),
        (Box(50, 46, 60, 52, 6), Lit(Palette.Slate)),
        (Circle(50, 46, 13).Stroke(5) | Line(5, 50, 27, 50, 65).Repeated(3, 50, 46), gold));

    public static Sprite Flag => field ??= Sticker(
        (Polygon(28, 16, 84, 33, 28, 52).Grow(3), red),
        (Line(9, 24, 13, 24, 84), white));

    public static Sprite GoldStar => field ??= Sticker(Large, (Star(50, 51, 5, 38, 18).Grow(5), gold));

    /// <summary>
    /// At 40 units it is twice the height of the bar it crosses, so its slanted ends still reach
    /// past both edges; Piston trims them with an intersection.
    /// </summary>
    private static Figure Stripe(float x) => Box(x, 51, 7, 40).Turn(35, x, 51);

    /// <summary>
    /// The 3 added to the ink radius does not scale, so a small coin still stands out from the pile
    /// behind it: at 0.5 the ink reaches 23.5 and the dark disc 19.5. That dark disc lies 5 * scale
    /// below the gold one and shows as the coin's thickness.
    /// </summary>
    private static (Figure, Brush)[] CoinAt(float x, float y, float scale) =>
    [
        (Circle(x, y + 2 * scale, 41 * scale + 3), ink),
        (Circle(x, y + 4 * scale, 39 * scale), darkGold),
        (Circle(x, y - scale, 39 * scale), gold),
        (Circle(x, y - scale, 28 * scale), Brush.Vertical(darkGold, Palette.Coins)),
        (Star(x, y, 5, 18 * scale, 9 * scale).Grow(2.5f * scale), Color.Hex(0xFFF3A6)),
        (Arc(x, y - scale, 33.5f * scale, -70, -25, 4 * scale), gleam),
    ];

    /// <summary>A coin lying flat in a pile.</summary>
    private static (Figure, Brush)[] CoinEdge(float x, float y) =>
        [(Box(x, y, 52, 16, 6), darkGold), (Box(x, y - 2.5f, 52, 11, 5), gold)];

    /// <summary>Coins lying flat, one on another, each a little off the last.</summary>
    private static (Figure, Brush)[] CoinPile(float x, float bottom, int count) =>
        [.. Enumerable.Range(0, count).SelectMany(i => CoinEdge(x + (i % 2 == 0 ? 0f : 3f) - (i % 3 == 2 ? 3f : 0f), bottom - 14f * i))];

    private static (Figure, Brush)[] HandAt(float x, float y, float scale)
    {
        Figure fingers = Line(17, 39, 16, 39, 56) | Line(15, 54, 43, 54, 56) | Line(15, 66, 47, 66, 58) | Line(14, 77, 52, 77, 64);
        Figure hand = fingers | Box(57, 67, 53, 36, 17) | Line(15, 19, 54, 39, 75);
        // The fingers are merged into one white figure, so these lines, drawn where neighbours
        // overlap, are what tells them apart.
        Figure creases = Line(2.5f, 47.5f, 41, 47.5f, 53) | Line(2.5f, 60.5f, 44, 60.5f, 55) | Line(2.5f, 72, 49, 72, 57);
        // Both figures scale about (50, 50) and then move by the same amount, which keeps the
        // creases on the fingers. So x and y are an offset here, not a centre as in CoinAt.
        return [(hand.Scale(scale, 50, 50).Move(x, y), white), (creases.Scale(scale, 50, 50).Move(x, y), ink)];
    }
}
