/// <summary>Turns decorative gears with the press.</summary>
public sealed class GearsController : Component
{
    /// <summary>The angle in degrees with the press open.</summary>
    public float firstGearRotationY0;

    /// <summary>The angle in degrees with the press closed.</summary>
    public float firstGearRotationY1 = 128;

    public Transform[] gears = [];

    /// <summary>Per gear, the share of the angle by which it turns about y.</summary>
    public float[] gearFactors = [];

    /// <summary>Whether <see cref="gearFactorsVectors"/> gives a share per axis instead.</summary>
    public bool useVectors;

    public Vector3[] gearFactorsVectors = [];

    public void SetPosition(float factor)
    {
        float angle = Maths.LerpUnclamped(firstGearRotationY0, firstGearRotationY1, factor);
        for (int i = 0; i < gears.Length; i++)
        {
            gears[i].LocalEulerAngles = angle * (useVectors ? gearFactorsVectors[i] : gearFactors[i] * Vector3.UnitY);
        }
    }
}
