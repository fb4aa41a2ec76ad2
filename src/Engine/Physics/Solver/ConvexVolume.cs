using System.Runtime.CompilerServices;

namespace ScrapPress.Engine;

/// <summary>A box or a set of corners, rounded by a radius: the one form that every collider takes.</summary>
internal readonly record struct ConvexVolume
{
    /// <summary>Gives flat and empty volumes a thickness that the solver can work with.</summary>
    private const float MinExtent = 0.01f;

    private const float MinScale = 1e-3f;
    private const float MaxReach = 1e4f;

    private readonly Vector3 extents;
    private readonly float radius;
    private readonly Vector3[]? corners;

    public ConvexVolume(Vector3 centre, Vector3 extents, float radius, Vector3[]? corners = null)
    {
        Centre = centre;
        this.extents = Vector3.Max(extents, new Vector3(radius < MinExtent ? MinExtent : 0f));
        this.radius = radius;
        this.corners = corners;
    }

    /// <summary>The middle of the bounding box.</summary>
    public Vector3 Centre { get; }

    /// <summary>A point that is surely inside, which the middle of a hull's box need not be.</summary>
    public Vector3 Inside => corners is null ? Centre : Mean(corners);

    /// <summary>Whether a placement is finite, within the world, and flattens no axis.</summary>
    public static bool CanPlace(in Matrix4x4 placement)
    {
        var x = placement.X.AsVector3().LengthSquared();
        var y = placement.Y.AsVector3().LengthSquared();
        var z = placement.Z.AsVector3().LengthSquared();
        return MathF.Min(x, MathF.Min(y, z)) > MinScale * MinScale
            && x + y + z + placement.Translation.LengthSquared() < MaxReach * MaxReach;
    }

    public static ConvexVolume Around(ReadOnlySpan<Vector3> points)
    {
        var box = Bounds.Around(points);
        var extents = box.Extents;
        var isFlat = MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)) < MinExtent;
        var corners = isFlat ? [] : OutermostOf(points, extents);

        // A box is far quicker to collide than its corners, and voxels come by the hundred.
        var nearCorners = corners.Count(corner => Vector3.Sum(Vector3.Abs(corner - box.Center) / extents) > 2.6f);
        return new ConvexVolume(box.Center, extents, 0f, isFlat || nearCorners >= 8 ? null : corners);
    }

    /// <summary>The volume's furthest point in a direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Furthest(Vector3 direction)
    {
        var point = corners is null ? Centre + Vector3.CopySign(extents, direction) : Furthest(corners, direction);
        var isRounded = radius > 0f && direction.LengthSquared() > 1e-20f;
        return isRounded ? point + Vector3.Normalize(direction) * radius : point;
    }

    public Bounds BoxAround(in Matrix4x4 placement) =>
        new Bounds(Centre, (extents + new Vector3(radius)) * 2f).Transformed(placement);

    /// <summary>The points furthest towards the faces, edges and corners of their bounding box.</summary>
    private static Vector3[] OutermostOf(ReadOnlySpan<Vector3> points, Vector3 extents)
    {
        Span<Vector3> found = stackalloc Vector3[27];
        var count = 0;
        for (var i = 0; i < found.Length; i++)
        {
            var direction = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var point = Furthest(points, direction / extents);
            if (direction != Vector3.Zero && !found[..count].Contains(point))
            {
                found[count++] = point;
            }
        }

        return found[..count].ToArray();
    }

    private static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var best = points[0];
        var bestReach = float.MinValue;
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }

    private static Vector3 Mean(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
        {
            sum += point;
        }

        return sum / points.Length;
    }
}
