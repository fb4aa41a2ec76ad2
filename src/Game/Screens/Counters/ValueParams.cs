namespace CounterAnimParams;

/// <summary>A rate that changes over a coin's flight and differs a little from coin to coin.</summary>
public sealed class ValueParams
{
    public float startVal = 5f;
    public float endVal = 20f;

    /// <summary>The random spread between coins, as a share of the rate.</summary>
    public float randomlessFactore = 0.25f;

    /// <summary>Seconds; at 0 the rate stays at its start value.</summary>
    public float timeToReachEndVal;

    private float startTime;

    /// <summary>This coin's own factor within the spread.</summary>
    private float randomizatorInator;

    /// <summary>The amount for this frame.</summary>
    public float Speed => Rate * randomizatorInator * Clock.SmoothDelta;

    private float Rate =>
        timeToReachEndVal == 0f ? startVal : Maths.Lerp(startVal, endVal, (Clock.Time - startTime) / timeToReachEndVal);

    public void Init(ValueParams clone, float delay)
    {
        (startVal, endVal) = (clone.startVal, clone.endVal);
        (randomlessFactore, timeToReachEndVal) = (clone.randomlessFactore, clone.timeToReachEndVal);
        startTime = Clock.Time + delay;
        randomizatorInator = Rng.Range(1f - randomlessFactore, 1f + randomlessFactore);
    }
}
