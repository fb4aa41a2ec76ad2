/*
 * Registers a factory for the cross-promotion settings, which list this game first and then four
 * others, and draws their icons in code. Each Entry calls its icon method, which passes Tile a
 * background and a stack of figures on a canvas of 100 by 100 units. Coordinates grow to the right
 * and downwards, and a later figure covers an earlier one, so the order of the layers matters.
 */
using static ScrapPress.Engine.Figure;

namespace ScrapPress.World;

/// <summary>The maker's games that the game's own buttons promote, with their icons, and this game's entry.</summary>
public static class PromotedApps
{
    private static readonly Color Night = Color.Hex(0x1D2347);

    public static void Register() =>
        Resources.Register(DisplayAppCrossPromoConfig.ResourcePath, () => new DisplayAppCrossPromoConfig
        {
            crossPromoSettings =
            [
                Entry(DisplayAppEnumType.SCRAP_PRESS, "scrappress", App.Identifier, App.Name, OwnIcon),
                Entry(DisplayAppEnumType.ZOOMLET_ROCKET, "zoomlet", "com.pellor.zoomlet", "Zoomlet Rocket", RocketIcon),
                Entry(DisplayAppEnumType.FINNIKS_REEF, "finnik", "com.pellor.finnik", "Finnik's Reef", ReefIcon),
                Entry(DisplayAppEnumType.SPRINKLETON, "sprinkleton", "com.pellor.sprinkleton", "Sprinkleton", CakeIcon),
                Entry(
                    DisplayAppEnumType.PUFFWIND_TRAILS, "puffwind", "com.pellor.puffwind", "Puffwind Trails", BalloonIcon),
            ],
        });

    /// <summary>The icon of a promoted game's entry, for the buttons that promote it.</summary>
    public static Sprite? IconOf(DisplayAppEnumType app) => DisplayAppCrossPromoConfig.GetAppSettingsInfo(app)?.AppIcon;

    /// <summary>
    /// Takes the icon as a method and calls it here, so the drawing happens when the registered
    /// factory runs.
    /// </summary>
    private static DisplayAppCrossPromoInfo Entry(
        DisplayAppEnumType app, string adset, string id, string name, Func<Sprite> icon) => new()
        {
            AdsetName = adset,
            AppEnumType = app,
            AppID_GP = id,
            AppName = name,
            AppIcon = icon(),
        };

    private static Sprite OwnIcon() => Tile(
        Shaded(0x6FC3FF, 0x2B6FD6),
        (Box(50, 30, 62, 18, 4), Shaded(0xFFB347, 0xFF7F24)),
        (Box(50, 44, 14, 16), Shaded(0xE4ECF8, 0x93A4C4)),
        (Box(50, 70, 58, 26, 6), Shaded(0xFF6A5C, 0xD12F4B)),
        (Box(50, 86, 80, 6, 3), Night));

    /// <summary>
    /// The body is the overlap of two circles, a lens from x = 35 to 65 with its tip near y = 14.
    /// The box cuts it off at y = 70, where the flame begins; the flame is painted first so that
    /// the body hides its grown upper edge.
    /// </summary>
    private static Sprite RocketIcon() => Tile(
        Shaded(0x1B1560, 0x8A4FE0),
        (Polygon(43, 70, 57, 70, 50, 92).Grow(3), Shaded(0xFFE14D, 0xFF6A2B)),
        (Circle(82, 48, 47) & Circle(18, 48, 47) & Box(50, 40, 40, 60), Shaded(0xFFFFFF, 0xC5D2F0)),
        (Circle(50, 40, 8), Shaded(0x9BEBFF, 0x2B9BFF)));

    private static Sprite ReefIcon() => Tile(
        Shaded(0x4FDCF0, 0x0A4AA8),
        (Polygon(30, 50, 12, 34, 16, 50, 12, 66).Grow(2.5f), Shaded(0xFF6F9C, 0xE03F7A)),
        (Ellipse(54, 50, 28, 21), Shaded(0xFFE84D, 0xFFA41F)),
        (Circle(68, 44, 6), Color.White),
        (Circle(69.5f, 44, 3.2f), Night));

    private static Sprite CakeIcon() => Tile(
        Shaded(0xFF9CC6, 0xFFD98A),
        (Polygon(29, 58, 71, 58, 64, 86, 36, 86).Grow(2), Shaded(0x5CC3FF, 0x2B7BE0)),
        (Box(50, 52, 58, 17, 8.5f), Shaded(0xFFFFFF, 0xFFD9E8)),
        (Box(50, 38, 40, 16, 8), Shaded(0xA8643A, 0x7A4226)),
        (Circle(50, 24, 7), Shaded(0xFF5D5D, 0xC81E3C)));

    /// <summary>
    /// At y = 54 the circle is about 21 wide on either side of 50, so the polygon's top corners at
    /// 29 and 71 meet its edge and carry it down to the neck. The stripe is cut to the circle and
    /// so ends at y = 64, not 69.
    /// </summary>
    private static Sprite BalloonIcon() => Tile(
        Shaded(0x3FA5FF, 0xD9F4FF),
        (Circle(50, 37, 27) | Polygon(29, 54, 71, 54, 57, 69, 43, 69), Shaded(0xFF7A45, 0xE0343F)),
        (Ellipse(50, 39, 9, 30) & Circle(50, 37, 27), Shaded(0xFFD23F, 0xFF9A1F)),
        (Box(50, 82, 15, 12, 3), Shaded(0xC98A4B, 0x8A5528)));

    /// <summary>A rounded tile of the sky, with the figures clipped to it.</summary>
    private static Sprite Tile(Brush sky, params ReadOnlySpan<(Figure Figure, Brush Brush)> layers)
    {
        Figure tile = Box(50, 50, 100, 100, 22);
        var painter = new Painter(100, 100, 2.56f).Fill(tile, sky);
        foreach ((Figure figure, Brush brush) in layers)
        {
            // Without the overlap with the tile, a figure that reaches a rounded corner would
            // paint outside it.
            painter.Fill(figure & tile, brush);
        }

        return painter.ToSprite();
    }

    private static Brush Shaded(int top, int bottom) => Brush.Vertical(Color.Hex(top), Color.Hex(bottom));
}
