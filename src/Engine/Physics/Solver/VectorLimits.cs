namespace ScrapPress.Engine;

/// <summary>Checks that keep wild numbers away from the solver.</summary>
internal static class VectorLimits
{
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.LengthSquared());

    public static Vector3 Capped(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector3.Normalize(vector) * length : vector;
}
