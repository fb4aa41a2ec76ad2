/*
 * Creates scene objects from a template and reuses them through the idle stack of the base class.
 * Take brings out a living object and activates it; Return deactivates it and gives it back, or
 * has it destroyed when the stack is full. Events are raised around creation, taking, returning
 * and destruction, so owners can hook in without subclassing. The generic variant adds only access
 * by component and shares all of this behaviour.
 */
namespace Tarvel;

/// <summary>A pool of scene objects made from one template. Idle ones are inactive.</summary>
public class PrefabObjectPool : ObjectPool<SceneObject>
{
    private const string MissingPrefab = "PrefabObjectPool requires prefab that is not a null reference.";

    private readonly Template? prefab;
    private readonly Transform? parent;
    private readonly bool applyScale;

    public PrefabObjectPool(
        Template? prefab, Transform? parent = null, bool applyScale = false, int maxIdle = int.MaxValue)
        : this(prefab, MissingPrefab, parent, applyScale, maxIdle)
    {
    }

    public PrefabObjectPool(string path, Transform? parent = null, bool applyScale = false, int maxIdle = int.MaxValue)
        : this(
            Resources.Load<Template>(path),
            $"Resource Load Exception. The resource under {path} can't be found!",
            parent,
            applyScale,
            maxIdle)
    {
    }

    /// <summary>
    /// Both public constructors end here, each with its own message, so a path that yields nothing
    /// is reported differently from a null template.
    /// </summary>
    private PrefabObjectPool(Template? prefab, string whenMissing, Transform? parent, bool applyScale, int maxIdle)
        : base(maxIdle)
    {
        this.prefab = prefab;
        this.parent = parent;
        this.applyScale = applyScale;
        if (prefab is null)
        {
            Exceptions.Throw(new ArgumentException(whenMissing));
        }
    }

    public event Action<SceneObject>? objectCreated;

    public event Action<SceneObject>? willDestroyObject;

    public event Action<SceneObject>? objectTaken;

    public event Action<SceneObject>? objectReturned;

    public override SceneObject Take()
    {
        SceneObject element;
        // Each pass pops one idle object, and destroyed ones are simply dropped. With two
        // destroyed objects on the stack, two passes discard them and the third creates a new one.
        do
        {
            // Idle objects go down with their scene.
            element = base.Take();
        }
        while (element.IsDestroyed);

        element.SetActive(true);
        objectTaken?.Invoke(element);
        return element;
    }

    public override void Return(SceneObject element)
    {
        // With maxIdle objects already idle, base.Return destroys this one. Then willDestroyObject
        // is raised first, and objectReturned receives an object on which Destroy has been called.
        element.SetActive(false);
        base.Return(element);
        objectReturned?.Invoke(element);
    }

    protected override SceneObject CreateElement()
    {
        // Should construction have gone on after reporting a missing template, the first attempt
        // to create an object throws here.
        var element = prefab?.Instantiate() ?? throw new InvalidOperationException(MissingPrefab);
        var transform = element.Transform;
        // Read before parenting and written back after it, so with applyScale the local scale
        // equals the template's whatever SetParent does to it.
        var templateScale = transform.LocalScale;
        transform.Position = Vector3.Zero;
        transform.Rotation = Quaternion.Identity;
        transform.SetParent(parent);
        if (applyScale)
        {
            transform.LocalScale = templateScale;
        }

        objectCreated?.Invoke(element);
        return element;
    }

    protected override void DestroyElement(SceneObject element)
    {
        // Subscribers are told before Destroy is called, both for a return beyond maxIdle and for
        // idle objects removed by Clear.
        willDestroyObject?.Invoke(element);
        element.Destroy();
    }
}

/// <summary>A pool whose template carries a <typeparamref name="T"/>.</summary>
public sealed class PrefabObjectPool<T> : PrefabObjectPool
    where T : Component
{
    public PrefabObjectPool(
        Template? prefab, Transform? parent = null, bool applyScale = false, int maxIdle = int.MaxValue)
        : base(prefab, parent, applyScale, maxIdle)
    {
    }

    public PrefabObjectPool(string path, Transform? parent = null, bool applyScale = false, int maxIdle = int.MaxValue)
        : base(path, parent, applyScale, maxIdle)
    {
    }

    public T? TakeComponent() => Take().Get<T>();

    public void Return(T component) => Return(component.Owner);
}
