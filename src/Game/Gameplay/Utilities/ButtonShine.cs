/// <summary>Sweeps its first child across a button at intervals.</summary>
public sealed class ButtonShine : Component
{
    public Vector3 pos0;
    public Vector3 pos1;

    /// <summary>Seconds between sweeps.</summary>
    public float interval = 2;

    /// <summary>Sweeps per second.</summary>
    public float speed = 1.75f;

    private float factor;

    protected override void OnEnable()
    {
        factor = 0;
        StartRoutine(ShineCor(), nameof(ShineCor));
    }

    protected override void OnDisable()
    {
        // OnEnable starts a fresh routine each time; an old one left running would advance the
        // same factor and speed up the sweep.
        StopRoutines(nameof(ShineCor));
        factor = 1;
    }

    protected override void OnUpdate() => Owner.Children[0].Transform.LocalPosition = Maths.Lerp(pos0, pos1, factor);

    private IEnumerator<Wait> ShineCor()
    {
        // The first sweep waits only half the interval: 1 second by default, against 2 between
        // later ones.
        yield return Wait.Seconds(interval * 0.5f);
        while (true)
        {
            factor = 0;
            while (factor < 1)
            {
                yield return Wait.Frame;
                // Scaled by frame time, so a sweep at the default speed lasts about 0.57 seconds.
                factor += Clock.Delta * speed;
            }

            yield return Wait.Seconds(interval);
        }
    }
}
