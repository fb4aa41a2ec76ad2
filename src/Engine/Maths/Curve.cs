namespace ScrapPress.Engine;

/// <summary>What a curve or clip does outside its range of time.</summary>
public enum WrapMode
{
    Clamp,
    Loop,
    PingPong,
}

/// <summary>
/// A point of a curve with its slopes. A weight is the share of the neighbouring span that a slope reaches into;
/// an infinite slope makes a step.
/// </summary>
public readonly record struct CurveKey(
    float Time,
    float Value,
    float InTangent = 0f,
    float OutTangent = 0f,
    float InWeight = CurveKey.PlainWeight,
    float OutWeight = CurveKey.PlainWeight)
{
    public const float PlainWeight = 1f / 3f;
}

/// <summary>A value over time, through Hermite keys.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public WrapMode WrapBefore { get; init; }

    public WrapMode WrapAfter { get; init; }

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue) =>
        Straight((startTime, startValue), (endTime, endValue));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        Eased((startTime, startValue), (endTime, endValue));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Comes to rest at each point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Flows through the points without a corner.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
        new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))));

    /// <summary>A curve without keys is 0 everywhere.</summary>
    public float Evaluate(float time)
    {
        if (keys.Length < 2)
        {
            return keys.Length == 0 ? 0f : keys[0].Value;
        }

        float start = keys[0].Time;
        if (time < start || time > EndTime)
        {
            time = start + Wrap(time - start, EndTime - start, time < start ? WrapBefore : WrapAfter);
        }

        int next = 1;
        while (next < keys.Length - 1 && keys[next].Time <= time)
        {
            next++;
        }

        return time >= keys[next].Time ? keys[next].Value : Between(keys[next - 1], keys[next], time);
    }

    internal static float Wrap(float time, float length, WrapMode mode) => mode switch
    {
        WrapMode.Loop => Maths.Repeat(time, length),
        WrapMode.PingPong => Maths.PingPong(time, length),
        _ => Math.Clamp(time, 0f, length),
    };

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        (float startTime, float startValue) = points[Math.Max(from, 0)];
        (float endTime, float endValue) = points[Math.Min(to, points.Length - 1)];
        return endTime == startTime ? 0f : (endValue - startValue) / (endTime - startTime);
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        if (float.IsInfinity(from.OutTangent) || float.IsInfinity(to.InTangent))
        {
            return from.Value;
        }

        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (from.OutWeight != CurveKey.PlainWeight || to.InWeight != CurveKey.PlainWeight)
        {
            t = ParameterAt(t, from.OutWeight, 1f - to.InWeight);
        }

        float leaving = from.Value + from.OutTangent * from.OutWeight * span;
        float arriving = to.Value - to.InTangent * to.InWeight * span;
        return Bezier(from.Value, leaving, arriving, to.Value, t);
    }

    // Weights bend the time axis too; it stays monotonic, so bisection finds the parameter.
    private static float ParameterAt(float share, float firstHandle, float secondHandle)
    {
        (float low, float high) = (0f, 1f);
        for (int i = 0; i < 22; i++)
        {
            float middle = (low + high) / 2f;
            (low, high) = Bezier(0f, firstHandle, secondHandle, 1f, middle) < share ? (middle, high) : (low, middle);
        }

        return low;
    }

    // Written relative to the start, so that a flat span gives its value exactly.
    private static float Bezier(float a, float b, float c, float d, float t)
    {
        float s = 1f - t;
        return a + 3f * s * s * t * (b - a) + 3f * s * t * t * (c - a) + t * t * t * (d - a);
    }
}
