/*
 * Builds the basic figures, each as bounds plus a signed distance function. Circles and boxes use
 * a direct formula. The others become an array of points, through Ring or Pairs, which Line or
 * Polygon then measures with DistanceToPath. Polygon also asks Encloses for the sign.
 */
namespace ScrapPress.Engine;

public sealed partial class Figure
{
    public static Figure Circle(float x, float y, float radius) => Box(x, y, 2f * radius, 2f * radius, radius);

    /// <summary>A rectangle around its centre, with corners of the given radius.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0f)
    {
        // The core is the half size less the radius. For a 10 by 6 box of radius 1 it is (4, 2),
        // so a point (7, 6) from the centre has outside (3, 4) and distance 5 - 1 = 4.
        Vector2 centre = new(x, y), size = new(width, height), core = size / 2f - new Vector2(radius);
        return new Figure(Rect.Around(centre, size), p =>
        {
            Vector2 outside = Vector2.Abs(p - centre) - core;
            return Vector2.Max(outside, Vector2.Zero).Length() + MathF.Min(MathF.Max(outside.X, outside.Y), 0f) - radius;
        });
    }

    /// <summary>
    /// The last of the 32 corners stands at 348.75 degrees, one step short of the first, because
    /// Polygon closes the loop itself.
    /// </summary>
    public static Figure Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon(Ring(x, y, 32, 0f, 360f * 31 / 32, _ => new Vector2(radiusX, radiusY)));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static Figure Polygon(params ReadOnlySpan<float> coordinates) => Polygon(Pairs(coordinates));

    /// <summary>An open line with round ends through x, y pairs.</summary>
    public static Figure Line(float width, params ReadOnlySpan<float> coordinates) => Line(width, Pairs(coordinates));

    /// <summary>
    /// Steps stay under 12 degrees: a 90 degree arc gets 4 + 7 = 11 points, 9 degrees apart.
    /// </summary>
    public static Figure Arc(float x, float y, float radius, float from, float to, float width) =>
        Line(width, Ring(x, y, 4 + (int)MathF.Abs(to - from) / 12, from, to, _ => new Vector2(radius)));

    /// <summary>A star with one of its points straight up.</summary>
    public static Figure Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Ring(x, y, 2 * points, 0f, 360f - 180f / points, i => new Vector2(i % 2 == 0 ? outer : inner)));

    private static Figure Line(float width, Vector2[] points) =>
        new Figure(BoundsOf(points), p => DistanceToPath(p, points)).Grow(width / 2f);

    private static Figure Polygon(Vector2[] corners)
    {
        // Repeating the first corner makes the closing edge an ordinary pair of neighbours.
        Vector2[] loop = [.. corners, corners[0]];
        return new Figure(BoundsOf(loop), p => Encloses(loop, p) ? -DistanceToPath(p, loop) : DistanceToPath(p, loop));
    }

    private static Vector2[] Pairs(ReadOnlySpan<float> coordinates) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<float, Vector2>(coordinates).ToArray();

    /// <summary>
    /// Both end angles are included, so count must be at least 2 for the division by count - 1.
    /// </summary>
    private static Vector2[] Ring(float x, float y, int count, float from, float to, Func<int, Vector2> radius) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            (float sin, float cos) = float.SinCos(float.Lerp(from, to, i / (count - 1f)) * Maths.Deg2Rad);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius(i);
        }),
    ];

    private static Rect BoundsOf(Vector2[] points) =>
        Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    private static float DistanceToPath(Vector2 p, Vector2[] path)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < path.Length; i++)
        {
            Vector2 edge = path[i] - path[i - 1], offset = p - path[i - 1];
            // Clamping keeps the nearest point on the segment, and the tiny addend avoids 0 / 0
            // when two points coincide.
            float along = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f), 0f, 1f);
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static bool Encloses(Vector2[] loop, Vector2 p)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            Vector2 a = loop[i - 1], b = loop[i];
            // Each edge crossing p's row to the right of p flips the answer, so an odd count means
            // inside. Level edges fail the first test and never reach the division.
            inside ^= a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return inside;
    }
}
