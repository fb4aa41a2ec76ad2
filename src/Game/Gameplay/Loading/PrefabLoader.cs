namespace GameCore.Utils;

/// <summary>Loads one template from the resources, builds it under this object, and reports a frame later.</summary>
public class PrefabLoader : Component
{
    /// <summary>The template's resource path.</summary>
    public string prefabPath = "";

    private Vector3? spawnPosition;
    private ResourceRequest<Template>? resourceRequest;
    private Action<SceneObject>? onCompletedAction;
    private Action<string>? onFailAction;

    public SceneObject? LoadedObject { get; private set; }

    public bool IsLoading => resourceRequest is not null;

    public bool IsLoaded { get; private set; }

    /// <summary>Whether the outcome of a load has yet to be reported.</summary>
    public bool waitForCallAction { get; private set; }

    public virtual string PrefabPath => prefabPath;

    public float LoadingProgress => resourceRequest?.Progress ?? (IsLoaded ? 1 : 0);

    /// <summary>The local position at which the next copy is placed.</summary>
    public Vector3 SpawnPosition
    {
        set => spawnPosition = value;
    }

    /// <summary>Ignored while a load is pending, and after one until <see cref="Reset"/> or an unload.</summary>
    public void Load(Action<SceneObject>? onCompleted = null, Action<string>? onFail = null)
    {
        if (IsLoaded || IsLoading)
        {
            return;
        }

        if (string.IsNullOrEmpty(PrefabPath))
        {
            onFail?.Invoke("Path is empty!");
            return;
        }

        waitForCallAction = true;
        onCompletedAction = onCompleted;
        onFailAction = onFail;
        resourceRequest = Resources.LoadAsync<Template>(PrefabPath);
    }

    /// <summary>Returns to idle and leaves the copy to whoever has it.</summary>
    public void Reset()
    {
        spawnPosition = null;
        Forget();
    }

    /// <summary>Returns to idle and destroys the copy.</summary>
    public void Unload()
    {
        LoadedObject?.Destroy();
        Forget();
    }

    protected override void OnUpdate()
    {
        if (resourceRequest is { IsDone: true })
        {
            Instantiate(resourceRequest.Result);
        }
        else if (!IsLoading && waitForCallAction)
        {
            Report();
        }
    }

    private void Instantiate(Template? template)
    {
        // The state moves on first, so that a builder that throws ends as a reported failure.
        resourceRequest = null;
        IsLoaded = true;
        LoadedObject = template?.Instantiate(Owner);
        if (spawnPosition is { } position)
        {
            LoadedObject?.Transform.LocalPosition = position;
        }
    }

    // The callbacks run last, because they may start the next load.
    private void Report()
    {
        (Action<SceneObject>? onCompleted, Action<string>? onFail) = (onCompletedAction, onFailAction);
        ForgetCallbacks();
        if (LoadedObject.IsAlive())
        {
            onCompleted?.Invoke(LoadedObject);
        }
        else
        {
            Unload();
            onFail?.Invoke($"Can't load object from path: {PrefabPath}");
        }
    }

    private void Forget()
    {
        IsLoaded = false;
        LoadedObject = null;
        resourceRequest = null;
        ForgetCallbacks();
    }

    private void ForgetCallbacks()
    {
        waitForCallAction = false;
        onCompletedAction = null;
        onFailAction = null;
    }
}
