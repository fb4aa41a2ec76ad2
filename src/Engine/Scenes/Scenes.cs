namespace ScrapPress.Engine;

public enum SceneLoadMode
{
    /// <summary>Unloads every loaded scene first; persistent objects stay.</summary>
    Replace,

    /// <summary>Loads beside the scenes that are there.</summary>
    Add,
}

/// <summary>Loads and unloads scenes, each a registered builder function, and finds objects in them.</summary>
public static class Scenes
{
    private static readonly OrderedDictionary<string, Action> builders = [];
    private static readonly List<Scene> loaded = [];
    private static Scene? beingBuilt;
    private static string? replacement;

    /// <summary>Raised after a scene's creation callbacks and before its start callbacks.</summary>
    public static event Action<Scene>? SceneLoaded;

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Holds the objects that survive loads. It is not among <see cref="Loaded"/>.</summary>
    public static Scene Persistent { get; } = new("Persistent");

    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that new root objects join.</summary>
    public static Scene Active
    {
        get => field is { IsLoaded: true } ? field : loaded.FirstOrDefault() ?? Persistent;
        set;
    }

    internal static Scene HomeOfNewObjects => beingBuilt ?? Active;

    public static void Register(string name, Action build) => builders[name] = build;

    /// <summary>The name of a scene by its place, from 0, in the order of registration.</summary>
    public static string NameAt(int index) => builders.GetAt(index).Key;

    /// <summary>
    /// Adds a scene at once, or replaces the loaded ones as this frame ends. False, with an error in the log, if the
    /// scene is unknown or adding it failed.
    /// </summary>
    public static bool Load(string name, SceneLoadMode mode = SceneLoadMode.Replace)
    {
        if (mode == SceneLoadMode.Add)
        {
            return LoadNow(name, mode);
        }

        if (!IsKnown(name))
        {
            return false;
        }

        replacement = name;
        return true;
    }

    public static Operation LoadAsync(string name, SceneLoadMode mode = SceneLoadMode.Replace) =>
        new Operation().RunNextFrame(() => LoadNow(name, mode));

    /// <summary>Fails, without a word in the log, if no such scene is loaded by then.</summary>
    public static Operation UnloadAsync(string name) => new Operation().RunNextFrame(() => Unload(Find(name)));

    /// <inheritdoc cref="UnloadAsync(string)"/>
    public static Operation UnloadAsync(Scene scene) => new Operation().RunNextFrame(() => Unload(scene));

    /// <summary>Adds an empty scene.</summary>
    public static Scene Create(string name)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        return scene;
    }

    public static Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first active object of that name, persistent ones included.</summary>
    public static SceneObject? FindObject(string name) =>
        AllObjects().Find(found => found.ActiveInHierarchy && found.Name == name);

    public static T? FindComponent<T>(bool includeInactive = false) where T : class
    {
        using var found = Scratch<T>.Borrow();
        Collect(found.List, includeInactive);
        return found.List.Count > 0 ? found.List[0] : null;
    }

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Every object, active or not, parents first.</summary>
    public static List<SceneObject> AllObjects()
    {
        List<SceneObject> found = [];
        foreach (SceneObject root in loaded.Append(Persistent).SelectMany(scene => scene.Roots))
        {
            root.CollectSubtree(found);
        }

        return found;
    }

    /// <param name="built">Runs once the scene's objects are all in place, before their creation callbacks.</param>
    internal static bool LoadNow(string name, SceneLoadMode mode, Action? built = null)
    {
        if (!IsKnown(name))
        {
            return false;
        }

        if (mode == SceneLoadMode.Replace)
        {
            UnloadAll();
        }

        Scene scene = Create(name);
        if (!Build(scene, built))
        {
            return false;
        }

        Guard.Raise(SceneLoaded, scene);
        return true;
    }

    internal static void RunReplacement()
    {
        if (replacement is { } name)
        {
            replacement = null;
            LoadNow(name, SceneLoadMode.Replace);
        }
    }

    internal static void UnloadAll()
    {
        foreach (Scene scene in loaded.ToArray())
        {
            Unload(scene);
        }
    }

    private static bool IsKnown(string name)
    {
        bool known = builders.ContainsKey(name);
        if (!known)
        {
            EngineLog.Error($"There is no scene named '{name}'.");
        }

        return known;
    }

    private static bool Build(Scene scene, Action? built)
    {
        using Building.Scope scope = Building.Begin();
        Scene? outer = beingBuilt;
        beingBuilt = scene;
        try
        {
            builders[scene.Name]();
            built?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The scene '{scene.Name}' could not be built.");
            EngineLog.Exception(exception);
            scene.Unload();
            loaded.Remove(scene);
            return false;
        }
        finally
        {
            beingBuilt = outer;
        }
    }

    private static bool Unload(Scene? scene)
    {
        if (scene is not { IsLoaded: true })
        {
            return false;
        }

        scene.Unload();
        loaded.Remove(scene);
        Guard.Raise(SceneUnloaded, scene);
        return true;
    }

    private static void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        for (int i = 0; i <= loaded.Count; i++)
        {
            foreach (SceneObject root in (i < loaded.Count ? loaded[i] : Persistent).RootList)
            {
                if (includeInactive || root.ActiveSelf)
                {
                    root.CollectInChildren(found, includeInactive);
                }
            }
        }
    }
}
