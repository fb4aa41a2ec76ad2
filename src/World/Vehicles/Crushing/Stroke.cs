namespace ScrapPress.World.Vehicles;

/// <summary>One plate's way through a vehicle, in stages that each have a blend shape.</summary>
/// <param name="Side">The plate.</param>
/// <param name="Outward">The direction from the vehicle to the plate.</param>
/// <param name="Shell">How far out the body itself reaches; parts may stick out further.</param>
/// <param name="Stops">How far out the plate is at first touch and at the end of each stage.</param>
internal sealed record Stroke(PressSideEnum Side, Vector3 Outward, float Shell, float[] Stops)
{
    public const int Stages = 3;

    /// <summary>What is left of the parts that stick out, once the first stage has flattened them.</summary>
    public const float Crust = 0.03f;

    /// <summary>How far the parts stick out beyond the body.</summary>
    public float Overhang => Stops[0] - Shell;

    /// <summary>The index of the first of this stroke's blend shapes.</summary>
    public int FirstShape => (int)Side * Stages;

    /// <summary>A stroke whose first stage flattens what sticks out and then dents the body.</summary>
    public static Stroke Through(PressSideEnum side, Vector3 outward, Bounds body, Bounds whole, float end)
    {
        float shell = Reach(body, outward);
        float start = MathF.Max(Reach(whole, outward), shell + Crust);
        float dented = MathF.Min(float.Lerp(start, end, 0.3f), shell - 0.04f);
        return new Stroke(side, outward, shell, [start, dented, (dented + end) / 2f, end]);
    }

    public static float Reach(Bounds bounds, Vector3 outward) =>
        MathF.Max(Vector3.Dot(bounds.Min, outward), Vector3.Dot(bounds.Max, outward));

    /// <summary>Whether something is among the outermost of the parts that stick out.</summary>
    public bool MeetsFirst(Bounds part) => Overhang > 0.1f && Reach(part, Outward) > Shell + 0.7f * Overhang;

    /// <summary>How far through the stroke the plate is, from 0 to 100, when it stands at a distance.</summary>
    public float PercentAt(float distance) =>
        100f * Stops.Zip(Stops[1..], (from, to) => Maths.InverseLerp(from, to, distance)).Average();
}
