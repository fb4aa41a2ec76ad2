namespace ScrapPress.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. It is created when its object is first active, and started
/// before its first update.
/// </summary>
public abstract partial class Component : Entity
{
    private SceneObject? owner;
    private bool created;
    private bool started;
    private bool destroying;

    public SceneObject Owner =>
        owner ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");

    /// <summary>False until the component has been added to an object, as in an object initialiser.</summary>
    public bool HasOwner => owner is not null;

    public Transform Transform => Owner.Transform;

    /// <summary>Disabling stops updates only: routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    /// <summary>Switches the three update callbacks off and on with no disable or enable callback.</summary>
    public bool Ticking { get; set; } = true;

    /// <summary>True between the enable callback and the disable callback.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>The update phases whose lists hold this component.</summary>
    internal UpdatePhases ListedIn { get; set; }

    /// <summary>Runs the creation callback now unless it has run, even on an inactive object.</summary>
    public void EnsureCreated()
    {
        if (!created && !IsDestroyed)
        {
            created = true;
            Call(static c => c.OnCreate());
        }
    }

    public sealed override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        destroying = true;
        RefreshState();
        if (created)
        {
            Call(static c => c.OnDestroy());
        }

        StopAllRoutines();
        IsDestroyed = true;
        owner?.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on '{owner?.Name}'";

    /// <summary>Runs when the component joins its object, active or not, before any life-cycle callback.</summary>
    protected virtual void OnAttach()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void OnFixedUpdate()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if the component was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>Runs when this object or one above it has been given another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>Runs when a direct child has come, gone or changed its place among its siblings.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        }

        owner = target;
        OnAttach();
        RefreshState();
    }

    /// <summary>Runs whichever of the create, enable and disable callbacks the present state calls for.</summary>
    internal void RefreshState()
    {
        if (owner is null)
        {
            return;
        }

        if (!created && !destroying && owner.ActiveInHierarchy)
        {
            if (Building.InProgress)
            {
                Building.Defer(this);
                return;
            }

            EnsureCreated();
        }

        bool shouldRun = created && !destroying && Enabled && owner.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Updates.Enlist(this, needsStart: !started);
            Call(static c => c.OnEnable());
        }
        else
        {
            Call(static c => c.OnDisable());
        }
    }

    internal void RunStart()
    {
        if (!started && IsActiveAndEnabled)
        {
            started = true;
            Call(static c => c.OnStart());
        }
    }

    internal void RunUpdate(UpdatePhases phase)
    {
        if (started && IsActiveAndEnabled && Ticking)
        {
            Call(phase switch
            {
                UpdatePhases.Fixed => static c => c.OnFixedUpdate(),
                UpdatePhases.Late => static c => c.OnLateUpdate(),
                _ => static c => c.OnUpdate(),
            });
        }
    }

    internal void NotifyPause(bool paused) => Notify(c => c.OnAppPause(paused));

    internal void NotifyFocus(bool focused) => Notify(c => c.OnAppFocus(focused));

    internal void NotifyQuit() => Notify(static c => c.OnAppQuit());

    internal void NotifyParentChanged() => Notify(static c => c.OnParentChanged());

    internal void NotifyChildrenChanged() => Notify(static c => c.OnChildrenChanged());

    private void Notify(Action<Component> callback)
    {
        if (created && !destroying)
        {
            Call(callback);
        }
    }

    private void Call(Action<Component> callback) => Guard.Run(callback, this);
}
