namespace ScrapPress.Engine;

/// <summary>A convex volume. It belongs to the nearest body at or above it, or else follows its transform.</summary>
public abstract class Collider : Component
{
    private bool isStale = true;
    private SolverBody? standalone;
    private HashSet<Collider>? ignored;

    /// <summary>The bodies' arrangement when <see cref="Body"/> was last looked up; -1 for never.</summary>
    private int bodiesSeen = -1;

    protected Collider() => Shape = new ConvexShape(this);

    /// <summary>A trigger stops nothing and reports the solid colliders that overlap it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Used while the collider has no body.</summary>
    public float Friction { get; set; } = Physics.DefaultFriction;

    /// <summary>Used while the collider has no body.</summary>
    public float Bounce { get; set; }

    public Body? Body
    {
        get
        {
            // Every step asks, for every collider; the answer changes only when a body or a parent does.
            if (bodiesSeen != Physics.BodiesArrangement)
            {
                field = FindBody();
                bodiesSeen = Physics.BodiesArrangement;
            }

            return field;
        }
    }

    /// <summary>The box around the collider in world space.</summary>
    public Bounds Bounds => Volume.BoxAround(Transform.LocalToWorld);

    internal ConvexShape Shape { get; }

    /// <summary>The solver body that holds the shape; none for a trigger or a collider scaled to nothing.</summary>
    internal SolverBody? Holder { get; private set; }

    internal ConvexVolume Volume
    {
        get
        {
            if (isStale)
            {
                isStale = false;
                field = Describe();
            }

            return field;
        }
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore)
        {
            (ignored ??= []).Add(other);
        }
        else
        {
            ignored?.Remove(other);
        }
    }

    /// <summary>Brings the solver's shape up to date with the collider's body, size and place.</summary>
    internal void Sync()
    {
        var isSolid = !IsTrigger && ConvexVolume.CanPlace(Transform.LocalToWorld);
        var holder = isSolid ? Body?.Solver ?? (standalone ??= new SolverBody(Transform, this)) : null;
        if (holder != Holder)
        {
            Holder?.Release(Shape);
            Holder = holder;
            holder?.Hold(Shape);
        }

        holder?.Fit(Shape);
    }

    internal void StepStandalone(float delta)
    {
        if (Holder is not null && Holder == standalone)
        {
            Holder.BeforeStep(delta);
        }
    }

    private Body? FindBody()
    {
        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { Enabled: true } body)
            {
                return body;
            }
        }

        return null;
    }

    /// <summary>The volume in the collider's local space.</summary>
    private protected abstract ConvexVolume Describe();

    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        isStale = true;
    }

    protected override void OnEnable()
    {
        bodiesSeen = -1;
        Physics.Add(this);
    }

    protected override void OnParentChanged() => bodiesSeen = -1;

    protected override void OnDisable()
    {
        Physics.Remove(this);
        Holder?.Release(Shape);
        Holder = null;
    }

    protected override void OnDestroy()
    {
        if (ignored is null)
        {
            return;
        }

        foreach (var other in ignored)
        {
            other.SetIgnored(this, false);
        }

        ignored = null;
    }
}
