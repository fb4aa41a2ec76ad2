namespace ScrapPress.Engine;

/// <summary>A named set of root objects that are loaded and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void Unload()
    {
        // A destroy callback may put new objects into the scene; they go too.
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }

        IsLoaded = false;
    }
}
