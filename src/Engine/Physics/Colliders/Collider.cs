namespace ScrapPress.Engine;

/// <summary>A convex volume. It belongs to the nearest body at or above it, or else follows its transform.</summary>
public abstract class Collider : Component
{
    private bool isStale = true;
    private SolverBody? standalone;
    private HashSet<Collider>? ignored;

    /// <summary>Whether <see cref="Body"/> holds the answer, which changes only when a body or a parent does.</summary>
    private bool bodyKnown;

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
            // Every step asks, for every collider, and a crushed vehicle sheds bodies nearly every step.
            if (!bodyKnown)
            {
                field = FindBody();
                bodyKnown = true;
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

    /// <summary>
    /// Makes the colliders at and below an object look for their body again, as a body there came or went. Only they
    /// can find it: a collider looks upwards from its own object.
    /// </summary>
    internal static void ForgetBodies(SceneObject top)
    {
        var components = top.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider)
            {
                collider.bodyKnown = false;
            }
        }

        var children = top.Children;
        for (var i = 0; i < children.Count; i++)
        {
            ForgetBodies(children[i]);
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
        Shape.Meets = (Owner.Layer, ignored is { Count: > 0 });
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
        bodyKnown = false;
        Physics.Add(this);
    }

    protected override void OnParentChanged() => bodyKnown = false;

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
