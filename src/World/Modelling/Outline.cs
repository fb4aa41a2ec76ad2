/*
 * Holds a flat polygon and derives new ones from it. The factories and transforms all end in the
 * constructor, which drops repeated points and fixes the winding, so edge i runs from point i to
 * point i + 1 with the inside on its left. EdgeNormal and Mitre need that winding to point
 * outwards, and ConvexPieces needs it to tell a corner that sticks out from one that bends in.
 */
namespace ScrapPress.World.Modelling;

/// <summary>A closed flat shape that does not cross itself, kept anticlockwise.</summary>
public sealed class Outline
{
    private readonly Vector2[] points;

    public Outline(IEnumerable<Vector2> path)
    {
        Vector2[] all = [.. path];
        // Of a run of near-equal points the last stays, and an end point that repeats the first
        // goes too. Otherwise an edge could have no length and EdgeNormal would normalise a zero
        // vector.
        points = [.. all.Where((point, i) => Vector2.Distance(point, all[(i + 1) % all.Length]) > 1e-4f)];
        // The sum is twice the signed area, negative for a clockwise path. Radial's points and
        // those mirrored by Scaled(-1, 1) arrive that way round.
        if (points.Select((point, i) => Vector2.Cross(point, this[i + 1])).Sum() < 0f)
        {
            Array.Reverse(points);
        }
    }

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>A point by an index that wraps round.</summary>
    public Vector2 this[int index] => points[(index + points.Length) % points.Length];

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    public static Outline Between(float x0, float y0, float x1, float y1) => Of((x0, y0), (x1, y0), (x1, y1), (x0, y1));

    public static Outline Rect(float width, float height) => Between(-width / 2, -height / 2, width / 2, height / 2);

    public static Outline Circle(float radius, int sides = 12) => Radial(sides, 0.5f, _ => radius);

    public static Outline Star(int points, float outer, float inner) =>
        Radial(points * 2, 0f, i => i % 2 == 0 ? outer : inner);

    public static Outline Gear(int teeth, float outer, float inner) =>
        Radial(teeth * 4, -0.5f, i => i % 4 < 2 ? outer : inner);

    public Outline At(float x, float y) => new(points.Select(point => point + new Vector2(x, y)));

    public Outline Scaled(float x, float y) => new(points.Select(point => point * new Vector2(x, y)));

    /// <summary>The outline with every edge moved inwards.</summary>
    public Outline Inset(float distance) => new(points.Select((point, i) => point - Mitre(i) * distance));

    /// <summary>The outline with each corner curved, starting up to <paramref name="radius"/> before it.</summary>
    public Outline Rounded(float radius, int steps = 2) => Rounded(_ => radius, steps);

    /// <summary>The outline with each corner curved by a radius of its own.</summary>
    public Outline Rounded(Func<Vector2, float> radius, int steps = 2) => new(points.SelectMany((point, i) =>
    {
        bool isStraight = Vector2.Dot(EdgeNormal(i - 1), EdgeNormal(i)) > 0.9999f;
        Vector2 from = Towards(point, this[i - 1], radius(point));
        Vector2 to = Towards(point, this[i + 1], radius(point));
        // A straight corner yields nothing and so disappears; others yield steps + 1 points of a
        // quadratic curve. With a radius of 0 these coincide and the constructor merges them.
        return Enumerable.Range(0, isStraight ? 0 : steps + 1).Select(step => (float)step / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, point, t), Vector2.Lerp(point, to, t), t));
    }));

    /// <summary>The outward normal of the edge that starts at a point.</summary>
    public Vector2 EdgeNormal(int index)
    {
        Vector2 along = Vector2.Normalize(this[index + 1] - this[index]);
        return new Vector2(along.Y, -along.X);
    }

    /// <summary>How a point moves when both of its edges move outwards by one unit.</summary>
    internal Vector2 Mitre(int index)
    {
        (Vector2 before, Vector2 after) = (EdgeNormal(index - 1), EdgeNormal(index));
        // Normals (0, -1) and (1, 0) give (1, -1), which moves both edges by exactly 1. The floor
        // of 0.25 stops a sharp spike from shooting off: the result is never longer than about
        // 2.83.
        return (before + after) / MathF.Max(1f + Vector2.Dot(before, after), 0.25f);
    }

    /// <summary>Convex polygons, as point indices, that fill the outline.</summary>
    internal IEnumerable<int[]> ConvexPieces()
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        // Cuts off ears only until no corner bends in, then yields the rest whole. The L (0,0)
        // (2,0) (2,1) (1,1) (1,2) (0,2) gives [1,2,3], [0,1,3] and [0,3,4,5].
        while (Enumerable.Range(0, left.Count).Any(i => Turn(Triangle(left, i)) < -1e-7f))
        {
            int ear = Enumerable.Range(0, left.Count).Where(i => IsEar(left, Triangle(left, i)))
                .MinBy(i => Vector2.Distance(points[Triangle(left, i)[0]], points[Triangle(left, i)[2]]));
            yield return Triangle(left, ear);
            left.RemoveAt(ear);
        }

        yield return [.. left];
    }

    private static Outline Radial(int count, float phase, Func<int, float> radius) =>
        new(Enumerable.Range(0, count).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos((i + phase) * MathF.Tau / count);
            return new Vector2(sin, cos) * radius(i);
        }));

    /// <summary>
    /// The cap at half the edge keeps neighbouring curves from overlapping: a radius of 3 on an
    /// edge of 4 starts the curve 2 away.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(distance / Vector2.Distance(from, to), 0.5f));

    private static int[] Triangle(List<int> ring, int i) =>
        [ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]];

    private float Turn(params ReadOnlySpan<int> triangle) =>
        Vector2.Cross(points[triangle[1]] - points[triangle[0]], points[triangle[2]] - points[triangle[1]]);

    /// <summary>
    /// A point on the triangle's border also rules the ear out, hence &gt;= here but &gt; for the
    /// corner itself.
    /// </summary>
    private bool IsEar(List<int> ring, int[] ear) => Turn(ear) > 0f && !ring.Exists(other => !ear.Contains(other)
        && Turn(ear[0], ear[1], other) >= 0f && Turn(ear[1], ear[2], other) >= 0f && Turn(ear[2], ear[0], other) >= 0f);
}
