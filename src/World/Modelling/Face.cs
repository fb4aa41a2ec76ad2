namespace ScrapPress.World.Modelling;

/// <summary>A convex polygon in one paint. Its corners run clockwise as seen from outside.</summary>
public sealed record Face(Corner[] Corners, Paint Paint)
{
    // A corner this close to a cutting plane counts as on it, which keeps slivers out of the mesh.
    private const float Tolerance = 0.0005f;

    public Vector3 Centre
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            foreach (Corner corner in Corners)
            {
                sum += corner.Position;
            }

            return sum / Corners.Length;
        }
    }

    /// <summary>The way the face looks; zero when it has no area.</summary>
    public Vector3 Normal
    {
        get
        {
            Vector3 first = Corners[0].Position;
            Vector3 area = Vector3.Zero;
            for (int i = 2; i < Corners.Length; i++)
            {
                area += Vector3.Cross(Corners[i - 1].Position - first, Corners[i].Position - first);
            }

            return area.LengthSquared() > 1e-16f ? Vector3.Normalize(area) : Vector3.Zero;
        }
    }

    /// <summary>A face through corners in either order, which looks the way their normals do.</summary>
    public static Face Smooth(Paint paint, params Corner[] corners)
    {
        var face = new Face(corners, paint);
        if (Vector3.Dot(face.Normal, corners[0].Normal + corners[1].Normal + corners[2].Normal) < 0f)
        {
            Array.Reverse(corners);
        }

        return face;
    }

    /// <summary>An evenly lit face through points in either order, which looks roughly along outward.</summary>
    public static Face Flat(Paint paint, Vector3 outward, params Vector3[] points) =>
        Smooth(paint, Array.ConvertAll(points, point => new Corner(point, outward))).Faceted();

    public Face Faceted()
    {
        Vector3 normal = Normal;
        return Mapped(corner => corner with { Normal = normal });
    }

    public Face Mapped(Converter<Corner, Corner> map) => new(Array.ConvertAll(Corners, map), Paint);

    public Face InsideOut()
    {
        Face face = Mapped(corner => corner with { Normal = -corner.Normal });
        Array.Reverse(face.Corners);
        return face;
    }

    public IEnumerable<Face> Triangles()
    {
        for (int i = 2; i < Corners.Length; i++)
        {
            yield return new Face([Corners[0], Corners[i - 1], Corners[i]], Paint);
        }
    }

    /// <summary>The least and the greatest distance of a corner along a direction.</summary>
    public (float Min, float Max) Extent(Vector3 direction)
    {
        (float min, float max) = (float.MaxValue, float.MinValue);
        foreach (Corner corner in Corners)
        {
            float distance = Vector3.Dot(corner.Position, direction);
            (min, max) = (MathF.Min(min, distance), MathF.Max(max, distance));
        }

        return (min, max);
    }

    /// <summary>The pieces on either side of a plane. A face that lies in the plane is behind it.</summary>
    public (Face? Behind, Face? Ahead) Split(Plane plane)
    {
        (float min, float max) = Extent(plane.Normal);
        if (max + plane.D <= Tolerance)
        {
            return (this, null);
        }

        if (min + plane.D >= -Tolerance)
        {
            return (null, this);
        }

        // A plane that grazes a corner can, by rounding, leave one side without a corner to keep: the face then
        // stays whole on the other side.
        Face behind = Behind(plane), ahead = Behind(new Plane(-plane.Normal, -plane.D));
        return behind.Corners.Length < 3 ? (null, this) : ahead.Corners.Length < 3 ? (this, null) : (behind, ahead);
    }

    /// <summary>The pieces between planes across a unit direction, spaced evenly from the origin.</summary>
    public IEnumerable<Face> Sliced(Vector3 direction, float spacing)
    {
        Face? rest = this;
        for (float step = MathF.Ceiling(Extent(direction).Min / spacing); rest is not null; step++)
        {
            (Face? piece, rest) = rest.Split(new Plane(direction, -step * spacing));
            if (piece is not null)
            {
                yield return piece;
            }
        }
    }

    private Face Behind(Plane plane)
    {
        Span<Corner> kept = stackalloc Corner[Corners.Length * 2];
        int count = 0;
        for (int i = 0; i < Corners.Length; i++)
        {
            (Corner from, Corner to) = (Corners[i], Corners[(i + 1) % Corners.Length]);
            float start = Plane.DotCoordinate(plane, from.Position);
            float end = Plane.DotCoordinate(plane, to.Position);
            if (start <= Tolerance)
            {
                kept[count++] = from;
            }

            if (MathF.Min(start, end) < -Tolerance && MathF.Max(start, end) > Tolerance)
            {
                kept[count++] = Corner.Lerp(from, to, start / (start - end));
            }
        }

        return new Face(kept[..count].ToArray(), Paint);
    }
}
