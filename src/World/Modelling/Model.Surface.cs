namespace ScrapPress.World.Modelling;

public sealed partial class Model
{
    public Model Painted(Paint paint) => Painted(_ => paint);

    public Model Painted(Func<Paint, Paint> repaint) => Mapped(face => face with { Paint = repaint(face.Paint) });

    /// <summary>The model with the surface inside a region repainted.</summary>
    public Model Painted(Region region, Paint paint) => Without(region) + Within(region).Painted(paint);

    /// <summary>The model with every other band across a direction repainted.</summary>
    public Model Striped(Vector3 direction, float width, Paint paint)
    {
        Vector3 across = Vector3.Normalize(direction);
        return Sliced(across, width).Mapped(face =>
            (int)MathF.Floor(Vector3.Dot(face.Centre, across) / width) % 2 == 0 ? face : face with { Paint = paint });
    }

    /// <summary>The model with each face darker the lower it lies.</summary>
    public Model Shaded(float bottomDarkness)
    {
        Bounds bounds = Bounds;
        return Mapped(face => face with
        {
            Paint = face.Paint.Darker(bottomDarkness * Maths.InverseLerp(bounds.Max.Y, bounds.Min.Y, face.Centre.Y)),
        });
    }

    /// <summary>The model with every face lit evenly, so that all its edges show.</summary>
    public Model Faceted() => Mapped(face => face.Faceted());

    public Model InsideOut() => Mapped(face => face.InsideOut());

    /// <summary>The surface inside a region. The cut is left open.</summary>
    public Model Within(Region region) => new(Faces.Select(face => region.Cut(face)).OfType<Face>());

    /// <summary>The surface outside a region. The cut is left open.</summary>
    public Model Without(Region region)
    {
        List<Face> outside = [];
        foreach (Face face in Faces)
        {
            region.Cut(face, outside);
        }

        return new Model(outside);
    }

    /// <summary>The faces that look within <paramref name="degrees"/> of a unit direction.</summary>
    public Model Facing(Vector3 direction, float degrees = 50f) =>
        new(Faces.Where(face => Vector3.Dot(face.Normal, direction) > float.CosPi(degrees / 180f)));

    /// <summary>The surface lifted along its normals: a piece cut from a model becomes a sticker on it.</summary>
    public Model Raised(float height) => Mapped(face => face.Mapped(corner => corner.Raised(height)));

    /// <summary>An open surface made into a plate, whose back stays where the surface was.</summary>
    public Model Thickened(float thickness, Paint back)
    {
        var edges = Faces.SelectMany(face => face.Corners.Select(
            (from, i) => (From: from, To: face.Corners[(i + 1) % face.Corners.Length], face.Paint))).ToList();
        var ends = edges.Select(edge => (Key(edge.From), Key(edge.To))).ToHashSet();
        IEnumerable<Face> rim = edges
            .Where(edge => !ends.Contains((Key(edge.To), Key(edge.From))))
            .Select(edge => new Face(
                [edge.From, edge.To, edge.To.Raised(thickness), edge.From.Raised(thickness)], edge.Paint).Faceted());
        return Of(Raised(thickness), new Model(rim), InsideOut().Painted(back));

        static Vector3 Key(Corner corner) => Vector3.Round(corner.Position * 500f);
    }

    /// <summary>The model with its faces cut along a grid, ready to be warped.</summary>
    public Model Subdivided(float cell) =>
        Sliced(Vector3.UnitX, cell).Sliced(Vector3.UnitY, cell).Sliced(Vector3.UnitZ, cell);

    /// <summary>The model with its corners moved freely, as faceted triangles.</summary>
    public Model Warped(Func<Vector3, Vector3> warp) => new(Faces
        .Select(face => face.Mapped(corner => corner with { Position = warp(corner.Position) }))
        .SelectMany(face => face.Triangles())
        .Select(face => face.Faceted()));

    /// <summary>The model with its corners moved by a smooth function; what was lit as round stays round.</summary>
    public Model Bent(Func<Vector3, Vector3> bend) => Mapped(face => face.Mapped(corner =>
    {
        const float step = 0.01f;
        (Vector3 point, Vector3 normal) = corner;
        Vector3 moved = bend(point);
        Vector3 x = (bend(point + Vector3.UnitX * step) - moved) / step;
        Vector3 y = (bend(point + Vector3.UnitY * step) - moved) / step;
        Vector3 z = (bend(point + Vector3.UnitZ * step) - moved) / step;
        return new Corner(moved, Corner.NormalUnder(normal, x, y, z));
    }));

    /// <summary>The model with each corner jolted by up to <paramref name="amount"/> on every axis.</summary>
    public Model Roughened(float amount, int seed) => Warped(point => point + Dice.At(point, seed) * amount);

    private Model Mapped(Func<Face, Face> map) => new(Faces.Select(map));

    private Model Sliced(Vector3 direction, float spacing) =>
        new(Faces.SelectMany(face => face.Sliced(direction, spacing)));
}
