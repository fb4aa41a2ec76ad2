namespace ScrapPress.Engine;

/// <summary>A recipe for an object tree. Each copy is built afresh, so it is wired to itself alone.</summary>
public class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a copy under <paramref name="parent"/>; creation callbacks run once it is whole.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Build(parent, place: null);

    /// <summary>Builds a copy that stands at a place in the world before its creation callbacks run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Build(parent, (position, rotation));

    private SceneObject Build(SceneObject? parent, (Vector3 Position, Quaternion Rotation)? place)
    {
        using Building.Scope scope = Building.Begin();
        var root = new SceneObject(name, parent) { Source = this };
        try
        {
            build(root);
        }
        catch
        {
            root.DestroyNow();
            throw;
        }

        if (place is { } pose)
        {
            root.Transform.Position = pose.Position;
            root.Transform.Rotation = pose.Rotation;
        }

        return root;
    }
}

/// <summary>A template whose copies are handled through their <typeparamref name="T"/> component.</summary>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : Template(name, root => build(root))
    where T : Component
{
    /// <inheritdoc cref="Template.Instantiate(SceneObject?)"/>
    public new T Instantiate(SceneObject? parent = null) => HandleOf(base.Instantiate(parent));

    /// <inheritdoc cref="Template.Instantiate(Vector3, Quaternion, SceneObject?)"/>
    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        HandleOf(base.Instantiate(position, rotation, parent));

    private T HandleOf(SceneObject copy) => copy.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The template '{Name}' has no {typeof(T).Name}.");
}
