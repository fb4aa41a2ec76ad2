/*
 * Defines the invented games that sample ads advertise, each drawn from code rather than from
 * image files. The factory methods pass their texts, a sky brush, scenery patches and hero patches
 * to the SampleApp constructor. Shapes use a square of 100 units with y growing downwards; & keeps
 * the overlap of two figures and | joins them. Patches are painted in list order, so a later one
 * covers an earlier one. Sprites are painted only when Icon, Backdrop or Character is first read.
 */
using static ScrapPress.Engine.Figure;

namespace ScrapPress.StandIns.Samples;

public sealed partial record SampleApp
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and Rocket, Reef and Balloon
    /// read this colour while All is being built.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x1D2347);

    public static IReadOnlyList<SampleApp> All { get; } = [Rocket(), Reef(), Bakery(), Balloon()];

    private static SampleApp Rocket()
    {
        // The circles overlap from x = 82 - 47 = 35 to 18 + 47 = 65, a pointed lens with its tip
        // near y = 14. The box ends at y = 70 and cuts the tail off flat, where the flame starts.
        Figure hull = Circle(82, 48, 47) & Circle(18, 48, 47) & Box(50, 40, 40, 60);
        Patch[] rocket =
        [
            new(Polygon(43, 70, 57, 70, 50, 92).Grow(3), Shaded(0xFFE14D, 0xFF6A2B)),
            new(Polygon(39, 52, 27, 68, 28, 77, 42, 66).Grow(1.5f).Mirrored(50), Shaded(0xFF5D5D, 0xD12F4B)),
            new(hull, Shaded(0xFFFFFF, 0xC5D2F0)),
            new(hull & Box(50, 18, 40, 20), Color.Hex(0xFF5D5D)),
            new(Circle(50, 43, 9), Night),
            new(Circle(50, 43, 6.5f), Shaded(0x9BEBFF, 0x2B9BFF)),
            new(Box(50, 70, 20, 5, 2), Color.Hex(0x7482AD)),
        ];
        // The rocket is laid out upright, so that its fins can be mirrored about x = 50, and only
        // then is each figure turned by 30 about the middle. The scattered stars run from y =
        // -32.7 to 89.2, beyond the square's top, because a 540 by 960 picture shows y from about
        // -39 to 139.
        return new(
            "com.pellor.zoomlet", "Zoomlet Rocket", "Hop from moon to moon!", Color.Hex(0x6A4DF0),
            Shaded(0x1B1560, 0x8A4FE0),
            [
                .. Scatter(0xFFF3B0, (x, y, size) => Star(x, y, 4, size, size / 3)),
                new(Circle(82, 2, 11), Shaded(0xFFB86B, 0xF0627A)),
                new(Line(1.6f, 64, 7, 100, -3), Color.Hex(0xFFE3B8)),
                new(Circle(50, 210, 118), Shaded(0xB9A8F5, 0x2E2080)),
                new(Ellipse(24, 103, 8, 2.6f) | Ellipse(70, 99, 6, 2), Color.Hex(0x8873D8)),
            ],
            [.. rocket.Select(patch => patch with { Figure = patch.Figure.Turn(30, 50, 50) })]);
    }

    private static SampleApp Reef()
    {
        Figure body = Ellipse(56, 50, 29, 22);
        // The weed starts at y = 100 while the sand, painted after it, rises to y = 92, so the
        // roots are hidden.
        Figure weed = Line(4, 10, 100, 6, 88, 12, 77, 8, 66) | Line(4, 18, 100, 21, 90, 17, 81);
        return new(
            "com.pellor.finnik", "Finnik's Reef", "Grow the brightest reef in the sea!", Color.Hex(0x0E8FD0),
            Shaded(0x4FDCF0, 0x0A4AA8),
            [
                .. Scatter(0xC8F6FF, (x, y, size) => Circle(x, y, size).Stroke(0.6f)),
                new(weed.Mirrored(50), Shaded(0x6DF08A, 0x1B9E62)),
                new(Circle(10, 190, 98) | Circle(100, 200, 108), Shaded(0xFFE3A1, 0xB9803E)),
                new(Star(74, 100, 5, 5, 2.2f).Grow(0.8f), Color.Hex(0xFF6F7D)),
            ],
            [
                new(Polygon(34, 50, 13, 33, 18, 50, 13, 67).Grow(2.5f), Shaded(0xFF6F9C, 0xE03F7A)),
                new(Polygon(42, 34, 46, 20, 66, 31).Grow(2.5f), Color.Hex(0xFF6F9C)),
                new(body, Shaded(0xFFE84D, 0xFFA41F)),
                new(body & Circle(84, 50, 42).Stroke(5), Color.Hex(0x8A4FE0)),
                new(Ellipse(55, 58, 8, 4.5f).Turn(-25, 55, 58), Color.Hex(0xFF6F9C)),
                new(Circle(70, 44, 6.5f), Color.White),
                new(Circle(71.5f, 44, 3.4f) | Arc(76, 53, 6, 150, 230, 1.6f), Night),
            ]);
    }

    private static SampleApp Bakery()
    {
        Figure cup = Polygon(29, 58, 71, 58, 64, 86, 36, 86).Grow(2);
        // Each tier overlaps the one below and is painted after it: the lowest spans y 45.5 to
        // 62.5, the next 34.5 to 49.5. The stalk comes before the cherry, which hides its lower
        // end.
        return new(
            "com.pellor.sprinkleton", "Sprinkleton", "Stack, ice and serve the sweetest towers!", Color.Hex(0xE8478B),
            Shaded(0xFF9CC6, 0xFFD98A),
            [
                .. Scatter(0xFFFFFF, (x, y, size) => Line(1.6f, x - size, y, x + size, y).Turn(x * 7, x, y)),
                new(Box(50, 142, 400, 100), Shaded(0x7BDDD0, 0x1F8F96)),
                new(Box(50, 92, 400, 4), Color.White),
            ],
            [
                new(cup, Shaded(0x5CC3FF, 0x2B7BE0)),
                new((Line(2, 37, 58, 41, 88) | Line(2, 46, 58, 47, 88)).Mirrored(50) & cup, Color.Hex(0xB5E5FF)),
                new(Box(50, 54, 58, 17, 8.5f), Shaded(0xFFFFFF, 0xFFD9E8)),
                new(Box(50, 42, 45, 15, 7.5f), Shaded(0xA8643A, 0x7A4226)),
                new(Box(50, 31, 29, 13, 6.5f), Shaded(0xFFFFFF, 0xFFD9E8)),
                new(Line(2, 31, 53, 35, 56).Mirrored(50) | Line(2, 48, 56, 52, 54), Color.Hex(0xE8478B)),
                new(Line(2, 37, 43, 41, 41).Mirrored(50), Color.Hex(0xFFE14D)),
                new(Line(1.6f, 50, 16, 55, 8), Color.Hex(0x2E8B3D)),
                new(Circle(50, 20, 7), Shaded(0xFF5D5D, 0xC81E3C)),
            ]);
    }

    private static SampleApp Balloon()
    {
        // At y = 54 the circle is 2 × √(27² - 17²) ≈ 42 wide, the same as the polygon from 29 to
        // 71, so the sides run on without a step.
        Figure envelope = Circle(50, 37, 27) | Polygon(29, 54, 71, 54, 57, 69, 43, 69);
        // Drawn around the origin so that Move can set copies at three places; negative y makes
        // the bumps rise.
        Figure cloud = Box(0, 0, 30, 8, 4) | Circle(-4, -4, 6) | Circle(5, -3, 4.5f);
        return new(
            "com.pellor.puffwind", "Puffwind Trails", "Ride the breeze around the world!", Color.Hex(0xF2672B),
            Shaded(0x3FA5FF, 0xD9F4FF),
            [
                new(Circle(84, -2, 10), Shaded(0xFFF6B0, 0xFFD23F)),
                .. new[] { (14, 6), (90, 58), (6, 70) }.Select(at => new Patch(cloud.Move(at.Item1, at.Item2), Color.White)),
                new(Circle(96, 158, 72), Shaded(0x9BE36A, 0x3FA84A)),
                new(Circle(8, 176, 84), Shaded(0x5FCB55, 0x1E7A3E)),
            ],
            [
                new(Line(1.2f, 44, 68, 45, 80).Mirrored(50), Night),
                new(envelope, Shaded(0xFF7A45, 0xE0343F)),
                new(envelope & Ellipse(50, 39, 17, 32), Shaded(0xFFFFFF, 0xFFE3B8)),
                new(envelope & Ellipse(50, 39, 7, 32), Shaded(0xFFD23F, 0xFF9A1F)),
                new(Box(50, 84, 15, 12, 3), Shaded(0xC98A4B, 0x8A5528)),
                new(Box(50, 79, 18, 3.5f, 1.7f), Color.Hex(0x6E411C)),
            ]);
    }

    private static Brush Shaded(int top, int bottom) => Brush.Vertical(Color.Hex(top), Color.Hex(bottom));

    /// <summary>Small shapes spread evenly over the sky, each made from its x, y and size.</summary>
    private static IEnumerable<Patch> Scatter(int color, Func<float, float, float, Figure> shape) =>
        Enumerable.Range(1, 24).Select(i => new Patch(
            shape(i * 61.8f % 100, (i * 5.3f) - 38, 1.2f + (i % 3 * 0.7f)), Color.Hex(color).WithAlpha(0.7f)));
}
