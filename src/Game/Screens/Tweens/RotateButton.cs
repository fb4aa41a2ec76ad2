/// <summary>Wiggles an element about its z axis.</summary>
public sealed class RotateButton : Component
{
    /// <summary>In degrees.</summary>
    public required Curve angleZ;
    public float curveMultiplier = 1f;
    public float curveDuration = 1.5f;
    public float deltaStartTime;
    public float speed = 1f;

    /// <summary>Loop on a clock that starts when enabled, instead of in step with the game's.</summary>
    public bool useIndependentTime;
    public bool playOnce;
    public bool flipRotation;

    /// <summary>
    /// The rotation at creation, which only Reset puts back; Disable leaves the element at its last
    /// angle.
    /// </summary>
    private Quaternion defRot;
    private float startTime;

    public float rotateDirection => flipRotation ? -1f : 1f;

    public void Enable() => Restart(enabled: true);

    public void Disable() => Restart(enabled: false);

    public void Reset()
    {
        Disable();
        Transform.LocalRotation = defRot;
    }

    public void SwitchRotateDirection() => flipRotation = !flipRotation;

    protected override void OnCreate() => defRot = Transform.LocalRotation;

    protected override void OnEnable() => startTime = 0f;

    protected override void OnUpdate()
    {
        // Clock.Time is shared, so elements with equal settings move in step; startTime counts
        // from each enabling.
        float time = playOnce || useIndependentTime ? startTime : Clock.Time * speed;
        // Wraps round the duration: with 1.5, an offset of 0.2 and a time of 1.6 read the curve at
        // 0.3.
        float rotVal = angleZ.Evaluate((deltaStartTime + time) % curveDuration) * rotateDirection;
        Transform.LocalRotation = Rotations.Euler(0f, 0f, rotVal * curveMultiplier);

        startTime += Clock.Delta * speed;
        // Tests startTime without deltaStartTime, so an offset shifts where the curve is read but
        // doesn't shorten the run.
        if (playOnce && startTime >= curveDuration)
        {
            Disable();
        }
    }

    private void Restart(bool enabled)
    {
        // Creation stores defRot, so it must come before Reset reads it.
        EnsureCreated();
        startTime = 0f;
        Enabled = enabled;
    }
}
