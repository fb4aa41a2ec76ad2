/*
 * Carries one coin of a burst from its starting point to the counter, after which it can be used
 * again. The pool calls InitAnim and then StartAnim, in that order because the second reads the
 * delay and angles stored by the first, and then UpdatePos repeatedly. The coin waits out its
 * delay unseen, flies off at a random angle and bends towards the counter. On arrival it parks
 * itself and raises EndAnimEvent, by which the pool takes it off the burst's list.
 */
namespace CounterAnimParams;

/// <summary>One pooled coin: parked, waiting out its delay, or flying.</summary>
public sealed class AnimParams(int id, SceneObject gObject, float startZ, bool canDisableObjects)
{
    private static readonly Vector3 hidePos = new(1000f, 1000f, 0f);

    private readonly Transform trans = gObject.Transform;
    private readonly List<ParticleEmitter> particles = gObject.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    private readonly List<Graphic> uiGraphics = gObject.GetAllInChildren<Graphic>(includeInactive: true);
    private readonly ValueParams translateParam = new();
    private readonly ValueParams directionParam = new();
    private readonly ValueParams rotateParam = new();
    private Vector2 targetDirection;
    private ViewportParams? viewportParams;
    private CounterAnimTarget? target;
    private float minDistanceToDone;
    private float delay;

    public event Action<AnimParams>? EndAnimEvent;

    /// <summary>The place in the pool.</summary>
    public int ID => id;

    /// <summary>The burst that the coin last flew in.</summary>
    public int groupID { get; private set; }

    /// <summary>Whether the coin is in flight.</summary>
    public bool used { get; private set; }

    public void InitAnim(
        int group,
        Vector3 position,
        Vector3 scale,
        CounterAnimTarget target,
        float minDistanceToDone,
        float delay,
        ViewportParams? viewportParams,
        bool disableObjects)
    {
        (groupID, canDisableObjects) = (group, disableObjects);
        (this.target, this.minDistanceToDone) = (target, minDistanceToDone);
        (this.delay, this.viewportParams) = (delay, viewportParams);
        // Only X and Y come from the burst; depth stays that of the template, and flight does not
        // change it.
        trans.Position = position with { Z = startZ };
        trans.LocalScale = scale;
        trans.Rotation = Quaternion.Identity;
        // Comes after canDisableObjects is assigned, since that decides how the coin is hidden.
        SetRend(false);
    }

    public void StartAnim(ValueParams translate, ValueParams direction, ValueParams rotation)
    {
        translateParam.Init(translate, delay);
        directionParam.Init(direction, delay);
        rotateParam.Init(rotation, delay);
        // One of the ranges is picked at random; without an entry, or with no ranges in it, the
        // full circle is used.
        Vector2 range = viewportParams?.angleRange is [_, ..] ranges ? ranges[Rng.Range(0, ranges.Length)] : new(0f, 360f);
        (float sin, float cos) = float.SinCos(Rng.Range(range.X, range.Y) * Maths.Deg2Rad);
        // Angles run counterclockwise from straight up: 0 gives (0, 1) and 90 gives (-1, 0).
        targetDirection = new Vector2(-sin, cos);
        if (delay <= 0f)
        {
            SetRend(true);
        }

        used = true;
    }

    public void UpdatePos()
    {
        if (delay > 0f)
        {
            delay -= Clock.Delta;
            // The call that ends the delay only shows the coin. A delay of 0.05 with steps of 0.02
            // shows it on the third call and moves it on the fourth.
            if (delay <= 0f)
            {
                SetRend(true);
            }
        }
        else if (target is not null)
        {
            FlyTowards(target);
        }
    }

    /// <summary>Parks the coin.</summary>
    public void Reset()
    {
        used = false;
        SetRend(false);
        trans.Position = hidePos;
    }

    public void SetRend(bool state)
    {
        if (canDisableObjects)
        {
            gObject.SetActive(state);
        }
        else
        {
            foreach (Graphic graphic in uiGraphics)
            {
                graphic.Enabled = state;
            }
        }

        particles.ForEach(state ? static emitter => emitter.Play() : static emitter => emitter.Stop());
    }

    private void FlyTowards(CounterAnimTarget counter)
    {
        trans.Position += new Vector3(targetDirection * translateParam.Speed, 0f);
        if (rotateParam.Speed > 0f)
        {
            trans.LocalRotation *= Rotations.Euler(0f, 0f, rotateParam.Speed);
        }

        Vector2 way = (counter.Trans.Position - trans.Position).AsVector2();
        // Distance ignores depth. minDistanceToDone must be above 0, because no length is below 0
        // and the coin would never arrive.
        if (way.Length() >= minDistanceToDone)
        {
            // The blend is not normalised, so a turning coin slows down: (0, 1) blended by 0.25
            // towards (1, 0) gives (0.25, 0.75), about 0.79 long.
            targetDirection = Vector2.Lerp(targetDirection, Vector2.Normalize(way), Maths.Clamp01(directionParam.Speed));
            return;
        }

        // Must precede EndAnimEvent, whose listener in the pool reads used to learn whether any
        // coin still flies. Reset leaves groupID alone, as that listener needs it to find the
        // burst.
        Reset();
        counter.StartShake();
        counter.PlayParticles();
        EndAnimEvent?.Invoke(this);
    }
}
