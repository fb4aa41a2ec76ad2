namespace ScrapPress.Engine;

/// <summary>A named node of a scene, with a transform, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private bool destroying;

    /// <summary>A new active object. It takes its parent's layer; with no parent it is a root of the scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Parent = parent;
        Scene = parent?.Scene ?? Scenes.HomeOfNewObjects;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
        parent?.NotifyChildrenChanged();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras, ray casts and the collision matrix choose by it.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The template that this object is the root of a copy of, if any.</summary>
    public Template? Source { get; internal set; }

    /// <summary>The place among the parent's children, which is also the order in which the UI is drawn.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
                Parent?.NotifyChildrenChanged();
            }
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>The descendant at a path of names such as "frame/left arm", active or not.</summary>
    public SceneObject? FindChild(string path)
    {
        SceneObject? found = this;
        foreach (string name in path.Split('/'))
        {
            found = found?.children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>True for <paramref name="ancestor"/> itself and everything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> found = [];
        CollectSubtree(found);
        return found;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active && !destroying)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || destroying)
        {
            return;
        }

        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
        {
            throw new ArgumentException($"'{parent.Name}' cannot become the parent of '{Name}'.", nameof(parent));
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) =
            (Transform.Position, Transform.Rotation, Transform.WorldScale);
        SceneObject? former = Parent;
        Relink(parent, parent?.Scene ?? Scene);
        if (keepWorldPose)
        {
            Transform.SetWorldPose(position, rotation, scale);
        }

        RefreshActivity();
        NotifyParentChanged();
        former?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes this a root that survives scene loads, with all below it.</summary>
    public void MakePersistent() => MoveTo(Scenes.Persistent);

    /// <summary>Makes this a root of <paramref name="scene"/>.</summary>
    public void MoveTo(Scene scene)
    {
        SetParent(null);
        Relink(null, scene);
    }

    /// <summary>
    /// Builds this object's template again, with this object's local pose and activity. The copy is wired to itself
    /// and has none of the changes made to this one since it was built.
    /// </summary>
    public SceneObject Copy(SceneObject? parent = null)
    {
        Template template = Source ?? throw new InvalidOperationException($"'{Name}' was not made from a template.");
        using (Building.Begin())
        {
            SceneObject copy = template.Instantiate(parent);
            copy.Transform.LocalPosition = Transform.LocalPosition;
            copy.Transform.LocalRotation = Transform.LocalRotation;
            copy.Transform.LocalScale = Transform.LocalScale;
            copy.SetActive(ActiveSelf);
            return copy;
        }
    }

    public override void DestroyNow()
    {
        if (destroying)
        {
            return;
        }

        // Everything is disabled before anything is destroyed, so that disable callbacks find their neighbours.
        destroying = true;
        RefreshActivity();
        DestroyComponents();
        while (children.FindLast(static child => !child.destroying) is { } child)
        {
            child.DestroyNow();
        }

        IsDestroyed = Transform.IsDestroyed = true;
        Siblings.Remove(this);
        Parent?.NotifyChildrenChanged();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void CollectSubtree(List<SceneObject> found)
    {
        found.Add(this);
        foreach (SceneObject child in children)
        {
            child.CollectSubtree(found);
        }
    }

    private void Relink(SceneObject? parent, Scene scene)
    {
        Siblings.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Siblings.Add(this);
        Transform.Invalidate();
    }

    private void EnterScene(Scene scene)
    {
        Scene = scene;
        foreach (SceneObject child in children)
        {
            child.EnterScene(scene);
        }
    }

    // All flags are settled before the first callback, since callbacks may look at, or change, any part of the tree.
    private void RefreshActivity()
    {
        using var changed = Scratch<Component>.Borrow();
        SettleActivity(changed.List);
        foreach (Component component in changed.List)
        {
            component.RefreshState();
        }
    }

    private void SettleActivity(List<Component> changed)
    {
        bool active = ActiveSelf && !destroying && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = active;
        foreach (Component component in components)
        {
            changed.Add(component);
            if (!active)
            {
                component.StopAllRoutines();
            }
        }

        foreach (SceneObject child in children)
        {
            child.SettleActivity(changed);
        }
    }

    private void NotifyParentChanged()
    {
        using var below = Scratch<Component>.Borrow();
        CollectInChildren(below.List, includeInactive: true);
        foreach (Component component in below.List)
        {
            component.NotifyParentChanged();
        }
    }

    private void NotifyChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].NotifyChildrenChanged();
        }
    }
}
