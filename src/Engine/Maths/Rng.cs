namespace ScrapPress.Engine;

/// <summary>The game's one source of chance, seeded by the host. For the main thread.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            float radius = MathF.Sqrt(1f - y * y);
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Quaternion Rotation => Rotations.AngleAxis(Range(0f, 360f), OnUnitSphere);

    /// <summary>Never gives <paramref name="end"/>, unless the range is empty.</summary>
    public static int Range(int start, int end) =>
        start <= end ? source.Next(start, end) : start - source.Next(start - end);

    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>One of the items, each as likely as any other.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => source = new Random(seed);
}
