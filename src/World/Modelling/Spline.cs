namespace ScrapPress.World.Modelling;

/// <summary>Smooth paths for tubes.</summary>
public static class Spline
{
    /// <summary>A curve through every point, with <paramref name="steps"/> segments from one to the next.</summary>
    public static Vector3[] Through(Vector3[] points, int steps = 4)
    {
        var path = new Vector3[(points.Length - 1) * steps + 1];
        for (int i = 0; i < path.Length; i++)
        {
            int span = i / steps;
            float t = (float)(i % steps) / steps;
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (At(span - 1), At(span), At(span + 1), At(span + 2));
            path[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }

        return path;

        Vector3 At(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    }

    /// <summary>A rope between two points whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(from, to, t) - Vector3.UnitY * (4f * sag * t * (1f - t)))];
}
