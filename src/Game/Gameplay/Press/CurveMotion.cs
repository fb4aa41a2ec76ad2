/// <summary>A smoothed run along a curve, forward to 1 and back to 0, as the doors and the camera make it.</summary>
public sealed class CurveMotion
{
    private const float Smoothing = 8;
    private const float NearlyThere = 0.99f;
    private const float NearlyBack = 0.005f;

    private float curveTime;

    /// <summary>The smoothed value of the curve.</summary>
    public float Amount { get; set; }

    /// <summary>Moves forward by one frame; true once the amount is all but 1.</summary>
    public bool Forward(Curve curve, float speed)
    {
        Step(curve, speed);
        return Amount >= NearlyThere;
    }

    /// <summary>Moves back by one frame; true once the amount has come to rest at 0.</summary>
    public bool Back(Curve curve, float speed)
    {
        Step(curve, -speed);
        if (Amount <= NearlyBack)
        {
            Amount = 0;
        }

        return Amount == 0;
    }

    private void Step(Curve curve, float speed)
    {
        curveTime = Maths.Clamp01(curveTime + Clock.Delta * speed);
        Amount = Maths.Lerp(Amount, curve.Evaluate(curveTime), Clock.Delta * Smoothing);
    }
}
