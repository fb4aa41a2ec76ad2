/// <summary>A node that moves or scales with a shape, and can finish the motion by itself.</summary>
public sealed class BlendShapeTransform : Component
{
    public bool usePosition = true;
    public Vector3 locPosStart;
    public Vector3 locPosEnd;
    public Transform[] relatedPosTrans = [];
    public bool useScale;
    public Vector3 scaleStart = Vector3.One;
    public Vector3 scaleEnd = new(1, 0.5f, 0.5f);
    public Transform[] relatedScaleTrans = [];

    /// <summary>Whether to finish the motion when an arm of <see cref="pressSide"/> stops crushing.</summary>
    public bool useAutoTransAnim;

    public PressSideEnum pressSide = PressSideEnum.ANY;

    /// <summary>The factor over the seconds of the finish.</summary>
    public Curve releaseAnimCurve = new(
        new CurveKey(0, 0, 0, 0, 0, 0),
        new CurveKey(0.2f, 0.1f, 1.6f, 1.6f),
        new CurveKey(0.5f, 1, 4.15f, 4.15f, 0.16f, 0));

    /// <summary>Parts that must all have come off before the finish.</summary>
    public VehiclePart?[] releaseIfDetached = [];

    private float lastFactor;

    public void Init()
    {
        // Several shapes may share one follower, and each of them initialises it.
        PressArm.ArmEndCrashingEvent -= ArmEndCrashing;
        PressArm.ArmEndCrashingEvent += ArmEndCrashing;
    }

    /// <summary>Moves on to a factor. The motion never goes back.</summary>
    public void SetTrans(float factor)
    {
        if (factor < lastFactor)
        {
            return;
        }

        lastFactor = factor;
        if (usePosition)
        {
            Transform.LocalPosition = Maths.Lerp(locPosStart, locPosEnd, factor);
            foreach (Transform related in relatedPosTrans)
            {
                related.LocalPosition = Transform.LocalPosition;
            }
        }

        if (useScale)
        {
            Transform.LocalScale = Maths.Lerp(scaleStart, scaleEnd, factor);
            foreach (Transform related in relatedScaleTrans)
            {
                related.LocalScale = Transform.LocalScale;
            }
        }
    }

    protected override void OnDestroy() => PressArm.ArmEndCrashingEvent -= ArmEndCrashing;

    private void ArmEndCrashing(PressArm arm)
    {
        if (useAutoTransAnim
            && pressSide.Accepts(arm.pressSide)
            && Array.TrueForAll(releaseIfDetached, part => !part.IsAlive() || part.isDetached))
        {
            PressArm.ArmEndCrashingEvent -= ArmEndCrashing;
            StartRoutine(ReleaseAnimCor(), nameof(ReleaseAnimCor));
        }
    }

    /// <summary>Skips ahead to where the node already is, then follows the curve frame by frame.</summary>
    private IEnumerator<Wait> ReleaseAnimCor()
    {
        float time = 0;
        while (time < 1)
        {
            float before = time;
            time += Clock.SmoothDelta;
            float factor = releaseAnimCurve.Evaluate(time);
            SetTrans(factor);

            // With time standing still, as during a video, skipping would never end.
            if (factor >= lastFactor || time <= before)
            {
                yield return Wait.EndOfFrame;
            }
        }

        yield return Wait.EndOfFrame;
        SetTrans(1);
    }
}
