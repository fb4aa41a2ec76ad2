/*
 * Normalises vectors after zeroing their small components, and detects NaN in any component.
 */
namespace GameCore.Utils;

/// <summary>Small vector helpers.</summary>
public static class Vector3Utils
{
    private const float ShortestLength = 1e-5f;

    /// <summary>Drops the components smaller than <paramref name="approx"/>, then normalises.</summary>
    public static Vector3 NormalizeApproximately(this Vector3 vector, float approx)
    {
        var kept = new Vector3(Keep(vector.X), Keep(vector.Y), Keep(vector.Z));
        // With every component dropped there is no direction left, so zero is returned; a NaN
        // length also fails this comparison and gives zero.
        return kept.Length() > ShortestLength ? Vector3.Normalize(kept) : Vector3.Zero;

        float Keep(float value) => MathF.Abs(value) < approx ? 0 : value;
    }

    public static bool IsNaN(this Vector3 vector) =>
        float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);
}
