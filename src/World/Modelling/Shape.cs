namespace ScrapPress.World.Modelling;

/// <summary>The solids that models are put together from, centred on the origin and standing along y.</summary>
public static partial class Shape
{
    // Neighbouring faces that turn by less than this (as a cosine: 50 degrees) are lit as one curved surface.
    private const float SmoothTurn = 0.64f;

    /// <summary>A box. Its bevel is lit as a round edge and by default suits its size; 0 is the cheapest.</summary>
    public static Model Box(float width, float height, float depth, Paint paint, float? bevel = null)
    {
        Vector3 half = new Vector3(width, height, depth) / 2f;
        float cut = Bevel(bevel, MathF.Min(width, MathF.Min(height, depth)));
        List<Face> faces = [];
        for (int axis = 0; axis < 3; axis++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (Axis(axis), Axis(axis + 1), Axis(axis + 2));
            foreach (Vector3 side in (Vector3[])[a, -a])
            {
                faces.Add(Face.Smooth(paint, On(side, b + c), On(side, b - c), On(side, -b - c), On(side, c - b)));
                foreach (Vector3 next in cut > 0f ? [b, -b] : Array.Empty<Vector3>())
                {
                    faces.Add(Face.Smooth(
                        paint, On(side, next + c), On(side, next - c), On(next, side - c), On(next, side + c)));
                    if (axis == 0)
                    {
                        faces.Add(Face.Smooth(paint, On(side, next + c), On(next, side + c), On(c, side + next)));
                        faces.Add(Face.Smooth(paint, On(side, next - c), On(next, side - c), On(-c, side + next)));
                    }
                }
            }
        }

        return new Model(faces);

        Corner On(Vector3 side, Vector3 towards) => new(side * half + towards * (half - new Vector3(cut)), side);
    }

    /// <summary>A box whose top has a size of its own.</summary>
    public static Model Taper(
        float width, float height, float depth, float topWidth, float topDepth, Paint paint, float? bevel = null)
    {
        var top = new Vector3(MathF.Max(topWidth / width, 0.001f), 1f, MathF.Max(topDepth / depth, 0.001f));
        return Box(width, height, depth, paint, bevel)
            .Bent(p => p * Vector3.Lerp(Vector3.One, top, p.Y / height + 0.5f));
    }

    /// <summary>A square bar between two points.</summary>
    public static Model Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Box(thickness, Vector3.Distance(from, to), thickness, paint, 0f).Spanning(from, to);

    /// <summary>An outline given a depth along z, with the rims of both ends bevelled.</summary>
    public static Model Extrude(Outline outline, float depth, Paint paint, float bevel = 0f)
    {
        float half = depth / 2f;
        float cut = MathF.Min(bevel, half);
        List<Face> faces = [];
        for (int i = 0; i < outline.Points.Count; i++)
        {
            (Vector2 from, Vector2 to) = (EdgeEnd(outline, i, -1), EdgeEnd(outline, i, 1));
            faces.Add(Face.Smooth(paint, Wall(i, from, -1), Wall(i + 1, to, -1), Wall(i + 1, to, 1), Wall(i, from, 1)));
            foreach (int end in cut > 0f ? [-1, 1] : Array.Empty<int>())
            {
                faces.Add(Face.Smooth(paint, Wall(i, from, end), Wall(i + 1, to, end), Cap(i + 1, end), Cap(i, end)));
            }
        }

        foreach (int[] piece in outline.ConvexPieces())
        {
            faces.Add(Face.Smooth(paint, Array.ConvertAll(piece, i => Cap(i, -1))));
            faces.Add(Face.Smooth(paint, Array.ConvertAll(piece, i => Cap(i, 1))));
        }

        return new Model(faces);

        Corner Wall(int i, Vector2 normal, int end) => new(new(outline[i], (half - cut) * end), new(normal, 0f));

        Corner Cap(int i, int end) => new(new(outline[i] - outline.Mitre(i) * cut, half * end), Vector3.UnitZ * end);
    }

    /// <summary>An outline as a sheet that looks towards the camera.</summary>
    public static Model Flat(Outline outline, Paint paint) => new(outline.ConvexPieces()
        .Select(piece => Face.Flat(paint, -Vector3.UnitZ, Array.ConvertAll(piece, i => new Vector3(outline[i], 0f)))));

    /// <summary>A sheet that looks up.</summary>
    public static Model Ground(float width, float depth, Paint paint) =>
        Flat(Outline.Rect(width, depth), paint).TurnedX(90f);

    /// <summary>Faceted ground, with a height for each x and z and a paint for each facet's centre.</summary>
    public static Model Terrain(
        float width, float depth, float cell, Func<float, float, float> height, Func<Vector3, Paint> paint) =>
        new(Ground(width, depth, default).Subdivided(cell).Warped(p => p with { Y = height(p.X, p.Z) }).Faces
            .Select(face => face with { Paint = paint(face.Centre) }));

    /// <summary>A faceted lump, different for each seed.</summary>
    public static Model Rock(float radius, Paint paint, int seed) =>
        Sphere(radius, paint, 7).Roughened(radius * 0.2f, seed).Scaled(1f, 0.75f, 1f);

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1f);

    private static float Bevel(float? wanted, float smallestSize) =>
        MathF.Min(wanted ?? MathF.Min(smallestSize * 0.18f, 0.08f), smallestSize * 0.49f);

    /// <summary>The normal of an edge at its start (-1) or its end (1).</summary>
    private static Vector2 EdgeEnd(Outline outline, int edge, int end) => Blend(
        outline.EdgeNormal(edge),
        Vector2.Distance(outline[edge], outline[edge + 1]),
        outline.EdgeNormal(edge + end),
        Vector2.Distance(outline[edge + end], outline[edge + end + 1]));

    // The longer edge has the greater say, so that a flat panel stays flat and its rounded corner takes the curve.
    private static Vector2 Blend(Vector2 normal, float length, Vector2 neighbour, float neighbourLength) =>
        Vector2.Dot(normal, neighbour) < SmoothTurn
            ? normal
            : Vector2.Normalize(normal * length + neighbour * neighbourLength);
}
