namespace ScrapPress.World;

/// <summary>The small reactions that widgets share. Each plays once when its owner asks.</summary>
public static class Tweens
{
    /// <summary>A quick swell, for a value that has grown.</summary>
    public static AnimatedObject AddBump(this SceneObject element, float peak = 1.15f) => element.Add(new AnimatedObject
    {
        animDuration = 0.2f,
        useScale = true,
        scaleCurve = Curve.Eased((0f, 1f), (0.06f, peak), (0.2f, 1f)),
    });

    /// <summary>A shake of the head, for a refusal.</summary>
    public static AnimatedObject AddRefusal(this SceneObject element) => element.Add(new AnimatedObject
    {
        animDuration = 0.36f,
        usePosition = true,
        xPositionCurveAdd = Curve.Eased((0f, 0f), (0.05f, -16f), (0.13f, 14f), (0.21f, -9f), (0.29f, 5f), (0.36f, 0f)),
    });

    /// <summary>Growth from nothing with an overshoot, for a prize.</summary>
    public static AnimatedObject AddPopIn(this SceneObject element) => element.Add(new AnimatedObject
    {
        animDuration = 0.45f,
        useScale = true,
        scaleCurve = Curve.Eased((0f, 0f), (0.22f, 1.18f), (0.34f, 0.95f), (0.45f, 1f)),
    });

    /// <summary>A short wiggle every few seconds, for something worth a tap.</summary>
    public static RotateButton AddWiggle(this SceneObject element, float degrees, float offset = 0f) =>
        element.Add(new RotateButton
        {
            angleZ = Curve.Eased((0f, 0f), (0.08f, 1f), (0.2f, -1f), (0.32f, 0.6f), (0.44f, 0f), (3f, 0f)),
            curveDuration = 3f,
            curveMultiplier = degrees,
            deltaStartTime = offset,
        });
}
