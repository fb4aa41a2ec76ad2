public sealed partial class AnimatedObject
{
    /// <summary>Objects that copy this one's local position, rotation and scale.</summary>
    public Transform[] additionalTransforms = [];

    public bool usePosition;
    public bool useOppositePosition;
    public Curve xPositionCurveAdd = Flat;
    public Curve yPositionCurveAdd = Flat;
    public float positionCurveMultiplier = 1f;

    /// <summary>If set, its local x and y become the last values of the two position curves.</summary>
    public Transform? lastLocalPositionPoint;

    public bool useRotation;
    public bool useRotateX;
    public bool useRotateY;
    public bool useRotateZ = true;
    public bool useOppositeRotation;

    /// <summary>Each axis reads the rotation curve at a random offset of its own.</summary>
    public bool useRadomAxisRotation;
    public Curve rotationCurveAdd = Flat;
    public float rotationCurveMultiplier = 1f;

    public bool useScale;
    public bool useOppositeScale;
    public bool useScaleX = true;
    public bool useScaleY = true;
    public bool useScaleZ = true;

    /// <summary>The curve multiplies the rest scale instead of replacing it.</summary>
    public bool useScaleCurveAsFactor;
    public Curve scaleCurve = Rising;
    public float scaleCurveMultiplier = 1f;

    /// <summary>
    /// One time offset for each axis, drawn once in InitPose and read by TurnAt.
    /// </summary>
    private Vector3 axisRandomizer;
    /// <summary>
    /// The rest pose, taken in InitPose. Frames are computed from it rather than from the present
    /// pose, so they do not add up.
    /// </summary>
    private Vector3 defPos;
    private Vector3 defRot;
    private Vector3 defScale;

    /// <summary>
    /// Reading includes the global multiplier but writing sets only this channel's own part: with a
    /// global value of 2, writing 3 reads back as 6. The rotation and scale properties work
    /// likewise.
    /// </summary>
    public float PositionCurveMultiplier
    {
        get => positionCurveMultiplier * globalCurveMultiplier;
        set => positionCurveMultiplier = value;
    }

    public float RotationCurveMultiplier
    {
        get => rotationCurveMultiplier * globalCurveMultiplier;
        set => rotationCurveMultiplier = value;
    }

    public float ScaleCurveMultiplier
    {
        get => scaleCurveMultiplier * globalCurveMultiplier;
        set => scaleCurveMultiplier = value;
    }

    private static Curve Flat { get; } = Curve.Linear(0f, 0f, 2f, 0f);

    private static Curve Rising { get; } = Curve.Linear(0f, 0f, 2f, 1f);

    private static float Sign(bool opposite) => opposite ? -1f : 1f;

    /// <summary>
    /// Returns a new curve, as the one passed in may be the shared Flat. The curve needs at least
    /// one key, and only the value of its last key changes, not its time.
    /// </summary>
    private static Curve EndingAt(Curve curve, float value) =>
        new([.. curve.Keys.SkipLast(1), curve.Keys[^1] with { Value = value }]);

    private void InitPose()
    {
        (defPos, defRot, defScale) = (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);
        axisRandomizer = new Vector3(RandomOffset(), RandomOffset(), RandomOffset());
        if (useRandomDeltaStartTime)
        {
            deltaStartTime = Rng.Range(0f, animDuration);
        }

        if (lastLocalPositionPoint.IsAlive())
        {
            // The point's position acts as an offset from the rest position: with a rest x of 10,
            // a point x of 3 and multipliers of 1, the object ends at 13.
            xPositionCurveAdd = EndingAt(xPositionCurveAdd, lastLocalPositionPoint.LocalPosition.X);
            yPositionCurveAdd = EndingAt(yPositionCurveAdd, lastLocalPositionPoint.LocalPosition.Y);
        }

        // The offsets stay clear of 0 and of the full duration, either of which would leave an
        // axis unshifted after the wrap in TurnAt.
        float RandomOffset() => Rng.Range(0.05f, 0.95f * animDuration);
    }

    private void ApplyPose(float t)
    {
        if (usePosition)
        {
            var offset = new Vector3(xPositionCurveAdd.Evaluate(t), yPositionCurveAdd.Evaluate(t), 0f);
            // The offset has no z part, so the rest depth is kept. The opposite mirrors the path
            // about the rest position.
            Transform.LocalPosition = defPos + offset * PositionCurveMultiplier * Sign(useOppositePosition);
        }

        if (useRotation)
        {
            Transform.LocalEulerAngles = defRot + new Vector3(
                useRotateX ? TurnAt(t, axisRandomizer.X) : 0f,
                useRotateY ? TurnAt(t, axisRandomizer.Y) : 0f,
                useRotateZ ? TurnAt(t, axisRandomizer.Z) : 0f);
        }

        if (useScale)
        {
            float factor = scaleCurve.Evaluate(t) * ScaleCurveMultiplier * Sign(useOppositeScale);
            // With a rest scale of 2 and a factor of 0.5, the result is 1 when the curve is a
            // factor and 0.5 otherwise. Axes that are switched off keep their rest scale.
            Vector3 scale = (useScaleCurveAsFactor ? defScale : Vector3.One) * factor;
            Transform.LocalScale = new Vector3(
                useScaleX ? scale.X : defScale.X, useScaleY ? scale.Y : defScale.Y, useScaleZ ? scale.Z : defScale.Z);
        }

        foreach (Transform other in additionalTransforms)
        {
            // Runs last, so that the others get this frame's pose. For an unused channel the
            // object's own value is written back, which leaves it unchanged.
            other.LocalPosition = (usePosition ? Transform : other).LocalPosition;
            other.LocalRotation = (useRotation ? Transform : other).LocalRotation;
            other.LocalScale = (useScale ? Transform : other).LocalScale;
        }
    }

    /// <summary>
    /// The random offset shifts the reading time and wraps it at animDuration: with a duration of 2
    /// and an offset of 1.5, time 1 reads the curve at 0.5. The duration must not be 0 then, as the
    /// remainder would be NaN.
    /// </summary>
    private float TurnAt(float t, float axisOffset) =>
        rotationCurveAdd.Evaluate(useRadomAxisRotation ? (axisOffset + t) % animDuration : t)
        * RotationCurveMultiplier
        * Sign(useOppositeRotation);
}
