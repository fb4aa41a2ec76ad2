using System.Reflection;

namespace ScrapPress.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches the component. On an active object, outside a builder, it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or, depth first, on those below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every match on this object and, depth first, on those below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary><see cref="GetAllInChildren"/> into the caller's list, for code that runs every frame.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (SceneObject child in children)
        {
            if (includeInactive || child.ActiveSelf)
            {
                child.CollectInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The first match on this object or on those above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>
    /// Calls the named method, which takes one string or nothing, on each component that has it. False if none has.
    /// </summary>
    public bool SendMessage(string method, string argument)
    {
        const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool received = false;
        foreach (Component component in components.ToArray())
        {
            Type type = component.GetType();
            if (type.GetMethod(method, AnyInstance, [typeof(string)]) is { } withArgument)
            {
                Guard.Run(withArgument.CreateDelegate<Action<string>>(component), argument);
                received = true;
            }
            else if (type.GetMethod(method, AnyInstance, Type.EmptyTypes) is { } plain)
            {
                Guard.Run(plain.CreateDelegate<Action>(component));
                received = true;
            }
        }

        return received;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void DestroyComponents()
    {
        // A copy, since a destroy callback may add or remove components; a borrowed one, since crushing destroys
        // objects by the dozen.
        using var destroyed = Scratch<Component>.Borrow();
        destroyed.List.AddRange(components);
        foreach (Component component in destroyed.List)
        {
            component.DestroyNow();
        }
    }
}
