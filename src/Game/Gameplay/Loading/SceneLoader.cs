namespace GameCore.Utils;

/// <summary>Loads a scene into the running game and reports a frame later whether it has arrived.</summary>
public sealed class SceneLoader : Component
{
    private static SceneLoader? instance;

    /// <summary>The loader of a loaded scene, or else one that survives scene loads.</summary>
    public static SceneLoader Instance =>
        instance = instance.OrNull() ?? Scenes.FindComponent<SceneLoader>() ?? CreatePersistent();

    /// <summary>The scene that was loaded last; empty when that failed.</summary>
    public string LoadedScene { get; private set; } = "";

    /// <summary>Starts unloading the last scene. One that a reload has taken away already is passed over.</summary>
    public void UnloadCurrentScene()
    {
        if (LoadedScene.Length > 0)
        {
            Scenes.UnloadAsync(LoadedScene);
        }
    }

    /// <summary>
    /// The scene is built as the next frame begins, so a caller's own scene finishes its creation first.
    /// </summary>
    public void LoadScene(
        string name, Action<SceneObject[]>? onSucces, Action? onFail, bool additive, bool setSceneActive)
    {
        BeginLoad(name, additive);
        StartCheck(Wait.Frame, onSucces, onFail, setSceneActive);
    }

    public void LoadSceneAsync(
        string name, Action<SceneObject[]>? onSucces, Action? onFail, bool additive, bool setSceneActive) =>
        StartCheck(Wait.For(FrameAfter(BeginLoad(name, additive))), onSucces, onFail, setSceneActive);

    private static SceneLoader CreatePersistent()
    {
        var owner = new SceneObject(nameof(SceneLoader));
        owner.MakePersistent();
        return owner.Add<SceneLoader>();
    }

    private static IEnumerator<Wait> FrameAfter(Operation load)
    {
        yield return Wait.For(load);
        yield return Wait.Frame;
    }

    private Operation BeginLoad(string name, bool additive)
    {
        LoadedScene = name;
        return Scenes.LoadAsync(name, additive ? SceneLoadMode.Add : SceneLoadMode.Replace);
    }

    private void StartCheck(Wait arrival, Action<SceneObject[]>? onSuccess, Action? onFail, bool setSceneActive)
    {
        StopRoutines(nameof(CheckSceneCorutine));
        StartRoutine(CheckSceneCorutine(arrival, onSuccess, onFail, setSceneActive), nameof(CheckSceneCorutine));
    }

    private IEnumerator<Wait> CheckSceneCorutine(
        Wait arrival, Action<SceneObject[]>? onSuccess, Action? onFail, bool setSceneActive)
    {
        yield return arrival;
        if (Scenes.Find(LoadedScene) is not { Roots.Count: > 0 } scene)
        {
            LoadedScene = "";
            onFail?.Invoke();
            yield break;
        }

        if (setSceneActive)
        {
            Scenes.Active = scene;
        }

        onSuccess?.Invoke([.. scene.Roots]);
    }
}
