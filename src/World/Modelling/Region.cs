namespace ScrapPress.World.Modelling;

/// <summary>A convex piece of space, used as a stencil: everything behind all of its planes.</summary>
public sealed class Region
{
    private readonly Plane[] planes;

    private Region(params Plane[] planes) => this.planes = planes;

    public ReadOnlySpan<Plane> Planes => planes;

    public static Region operator &(Region a, Region b) => new([.. a.planes, .. b.planes]);

    /// <summary>Everything further than <paramref name="distance"/> along a unit direction.</summary>
    public static Region Beyond(Vector3 direction, float distance) => new(new Plane(-direction, distance));

    public static Region Above(float y) => Beyond(Vector3.UnitY, y);

    public static Region Below(float y) => Beyond(-Vector3.UnitY, -y);

    /// <summary>What a convex outline in x and y covers when seen along z.</summary>
    public static Region Side(Outline outline) => Prism(outline, Vector3.UnitX, Vector3.UnitY);

    /// <summary>What a convex outline in z and y covers when seen along x.</summary>
    public static Region Front(Outline outline) => Prism(outline, Vector3.UnitZ, Vector3.UnitY);

    /// <summary>What a convex outline in x and z covers when seen from above.</summary>
    public static Region Top(Outline outline) => Prism(outline, Vector3.UnitX, Vector3.UnitZ);

    /// <summary>Returns the piece of a face inside the region and adds the others to outside.</summary>
    public Face? Cut(Face face, List<Face>? outside = null)
    {
        int before = outside?.Count ?? 0;
        Face? inside = face;
        for (int i = 0; i < planes.Length && inside is not null; i++)
        {
            (Face? behind, Face? rest) = inside.Split(planes[i]);
            inside = behind;
            if (rest is not null)
            {
                outside?.Add(rest);
            }
        }

        if (inside is null && outside is not null)
        {
            // The planes crossed the face but the region missed it: keep it in one piece.
            outside.RemoveRange(before, outside.Count - before);
            outside.Add(face);
        }

        return inside;
    }

    private static Region Prism(Outline outline, Vector3 across, Vector3 up) =>
        new([.. outline.Points.Select((point, i) =>
        {
            Vector2 normal = outline.EdgeNormal(i);
            return new Plane(across * normal.X + up * normal.Y, -Vector2.Dot(normal, point));
        })]);
}
