/*
 * Builds round solids by sweeping corners around an axis or along a path. Cylinder, Cone, Sphere
 * and Dome only describe half a cross-section and hand it to Lathe, which turns each edge of it
 * into a disc or a band, while Rod stretches a Cylinder between two points. Torus, Tube and
 * Lathe's bands all go through Skin, which reads one more column and row of corners than it makes
 * quads, so Spokes repeats the first direction at the end of a full turn.
 */
namespace ScrapPress.World.Modelling;

public static partial class Shape
{
    // Fewer sides than this are meant as a prism or a pyramid and keep their edges.
    private const int FewestRoundSides = 5;

    public static Model Cylinder(float radius, float height, Paint paint, int sides = 12, float? bevel = null)
    {
        float half = height / 2f;
        // Bevel allows at most 0.49 of the smaller size, so the two rims cannot meet. Radius 0.5
        // and height 2 give a cut of 0.08 and a wall from y = -0.92 to 0.92. A cut of 0 repeats
        // points, which Lathe drops.
        float cut = Bevel(bevel, MathF.Min(radius, height));
        return Lathe(
            paint, sides, (0f, -half), (radius - cut, -half), (radius, cut - half),
            (radius, half - cut), (radius - cut, half), (0f, half));
    }

    public static Model Cone(float radius, float height, Paint paint, float topRadius = 0f, int sides = 12) =>
        Lathe(paint, sides, (0f, -height / 2f), (radius, -height / 2f), (topRadius, height / 2f), (0f, height / 2f));

    public static Model Sphere(float radius, Paint paint, int sides = 12) =>
        Lathe(paint, sides, Arc(radius, -90f, 90f, Math.Max(sides / 2, 4)));

    /// <summary>Half a sphere, with its base at y = 0.</summary>
    public static Model Dome(float radius, Paint paint, int sides = 12) =>
        Lathe(paint, sides, [(0f, 0f), .. Arc(radius, 0f, 90f, Math.Max(sides / 4, 2))]);

    /// <summary>A ring that lies flat, or the part of it from +x round through +z.</summary>
    public static Model Torus(float radius, float thickness, Paint paint, int sides = 12, float degrees = 360f)
    {
        Vector3[] around = Spokes(sides, degrees);
        return Skin(paint, sides, 6, (i, j) =>
        {
            (float sin, float cos) = MathF.SinCos(j * MathF.Tau / 6f);
            // The section is a hexagon around the ring's centre line, so thickness is its radius:
            // with radius 2 and thickness 0.5, j = 0 lies 2.5 from the axis and j = 3 lies 1.5.
            Vector3 normal = around[i] * cos + Vector3.UnitY * sin;
            return new Corner(around[i] * radius + normal * thickness, normal);
        });
    }

    /// <summary>A round bar between two points.</summary>
    public static Model Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), paint, sides, 0f).Spanning(from, to);

    /// <summary>A pipe along a path, closed at both ends.</summary>
    public static Model Tube(float radius, Paint paint, Vector3[] path, int sides = 6)
    {
        var rings = new Corner[path.Length][];
        Vector3 first = Vector3.Normalize(path[1] - path[0]);
        // A nearly vertical start is crossed with x instead, because its cross product with y
        // would be close to zero and have no usable direction.
        Vector3 across = Vector3.Cross(first, MathF.Abs(first.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        Vector3[] spokes = Spokes(sides, 360f);
        for (int i = 0; i < path.Length; i++)
        {
            // Each ring keeps the turn of the one before, so the pipe does not twist.
            Vector3 along = Vector3.Normalize(Segment(i - 1) + Segment(i));
            // Removes whatever part of the last ring's direction lies along the new one, which
            // leaves it square to the pipe with the least turn.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            Vector3 up = Vector3.Cross(along, across);
            rings[i] = [.. spokes.Select(spoke => across * spoke.X + up * spoke.Z)
                .Select(normal => new Corner(path[i] + normal * radius, normal))];
        }

        return Skin(paint, path.Length - 1, sides, (i, j) => rings[i][j])
            + new Model([Lid(rings[0], -first), Lid(rings[^1], Segment(path.Length))]);

        Vector3 Segment(int index)
        {
            // Clamping lets the first and last rings average their only segment with itself, and
            // lets the end lid ask for Segment(path.Length). The path needs at least two points,
            // and neighbours must differ.
            int start = Math.Clamp(index, 0, path.Length - 2);
            return Vector3.Normalize(path[start + 1] - path[start]);
        }

        // The ring's last corner repeats its first, so one of them is left out of the polygon.
        Face Lid(Corner[] ring, Vector3 outward) => Face.Flat(paint, outward, [.. ring[1..].Select(c => c.Position)]);
    }

    /// <summary>A profile turned about y. It runs from the bottom, up the outside, to the top.</summary>
    public static Model Lathe(Paint paint, int sides, params (float Radius, float Y)[] profile)
    {
        // A repeated point would make an edge of no length, whose normal cannot be computed. A
        // Cone with a topRadius of 0 ends in such a pair.
        Vector2[] points =
            [.. profile.Where((p, i) => i == 0 || p != profile[i - 1]).Select(p => new Vector2(p.Radius, p.Y))];
        Vector2[] edges = [.. points.Zip(points[1..], (from, to) => to - from)];
        Vector3[] around = Spokes(sides, 360f);
        Model model = Model.Many(edges.Length, Band);
        return sides < FewestRoundSides ? model.Faceted() : model;

        Model Band(int edge)
        {
            // A level edge with one end on the axis is a whole disc, so one flat polygon replaces
            // a ring of quads. The other end's radius is then the edge's X length.
            if (edges[edge].Y == 0f && points[edge].X * points[edge + 1].X == 0f)
            {
                Vector2 rim = points[edge] with { X = MathF.Abs(edges[edge].X) };
                Vector3[] disc = [.. Enumerable.Range(0, sides).Select(i => Spun(rim, i))];
                return new Model([Face.Flat(paint, Spun(Normal(edge), 0), disc)]);
            }

            Vector2[] normals = [EndNormal(edge, edge - 1), EndNormal(edge, edge + 1)];
            return Skin(paint, sides, 1, (i, end) => new(Spun(points[edge + end], i), Spun(normals[end], i)));
        }

        Vector3 Spun(Vector2 point, int spoke) => around[spoke] * point.X + Vector3.UnitY * point.Y;

        // Points outwards only if the profile runs from the bottom, up the outside: a base edge
        // (r, 0) gives (0, -1) and a wall (0, h) gives (1, 0).
        Vector2 Normal(int edge) => Vector2.Normalize(new Vector2(edges[edge].Y, -edges[edge].X));

        Vector2 EndNormal(int edge, int neighbour) => neighbour < 0 || neighbour == edges.Length
            ? Normal(edge)
            : Blend(Normal(edge), edges[edge].Length(), Normal(neighbour), edges[neighbour].Length());
    }

    /// <summary>
    /// Angles are in degrees. Working in multiples of pi makes quarter turns exact, so a sphere's
    /// poles lie on the axis and the closing spoke equals the first.
    /// </summary>
    private static (float X, float Y)[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(from, to, (float)i / steps) / 180f))
            .Select(angle => (angle.CosPi * radius, angle.SinPi * radius))];

    /// <summary>Level unit directions, one more than there are sides.</summary>
    private static Vector3[] Spokes(int sides, float degrees) =>
        [.. Arc(1f, 0f, degrees, sides).Select(spoke => new Vector3(spoke.X, 0f, spoke.Y))];

    /// <summary>A grid of quads over the corners that a function gives.</summary>
    private static Model Skin(Paint paint, int columns, int rows, Func<int, int, Corner> corner) =>
        new(from i in Enumerable.Range(0, columns)
            from j in Enumerable.Range(0, rows)
            select Face.Smooth(paint, corner(i, j), corner(i + 1, j), corner(i + 1, j + 1), corner(i, j + 1)));
}
