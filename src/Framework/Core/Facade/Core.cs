using Tarvel;
using Tarvel.Initialization;
using Tarvel.UI;

/// <summary>The framework's single entry point: starts and stops the services, and hands them out.</summary>
public static partial class Core
{
    private const string SceneName = "Core";

    private static readonly
        CoreInitializer<ICoreService, TypeConfigurableCoreServiceInitializer<ICoreService>, ServiceTypeKeyAttribute>
        CoreInitializer = new(typeof(Core));

    private static bool wasUsed;
    private static Scene? scene;

    public static event Action? WillInitialize;

    public static event Action? InitializationSucceeded;

    public static event Action? InitializationFailed;

    public static event Action? WillDeinitialize;

    public static event Action? Deinitialized;

    public static bool IsInitialized
    {
        get
        {
            StartOnFirstUse();
            return CoreInitializer.IsInitialized;
        }
    }

    public static bool IsInitializing
    {
        get
        {
            StartOnFirstUse();
            return CoreInitializer.IsInitializing;
        }
    }

    public static bool IsDeinitializing { get; private set; }

    public static bool IsShuttingDown { get; private set; }

    /// <summary>The framework's own scene, made when first needed.</summary>
    public static Scene Scene => scene is { IsLoaded: true } ? scene : scene = Scenes.Create(SceneName);

    /// <summary>Starts the framework after the first scene has loaded, unless something used it earlier.</summary>
    public static void RuntimeInitializeOnLoad() => StartOnFirstUse();

    /// <summary>Starts the services. Does nothing, and never calls back, when they run or are starting.</summary>
    public static void Initialize(Action<bool>? callback = null)
    {
        if (IsInitialized || IsInitializing)
        {
            return;
        }

        WillInitialize?.Invoke();
        CoreInitializer.InitializeLocalConfig();
        CoreInitializer.Initialize(succeeded =>
        {
            AnnounceOutcome(succeeded);
            callback?.Invoke(succeeded);
        });
    }

    /// <summary>Stops the state machine, empties the framework's scene, and stops and forgets every service.</summary>
    public static void Deinitialize(Action? callback = null)
    {
        BeginDeinitialization();
        if (States is { } states)
        {
            states.ShutDown(StopServices);
        }
        else
        {
            StopServices();
        }

        void StopServices()
        {
            foreach (var root in Scene.Roots.ToArray())
            {
                root.Destroy();
            }

            CoreInitializer.Deinitialize(() => EndDeinitialization(callback));
        }
    }

    /// <summary>Stops the services and nothing else.</summary>
    public static void ShutDown(bool clearServiceInstances, Action? callback = null)
    {
        IsShuttingDown = true;
        BeginDeinitialization();
        CoreInitializer.Deinitialize(clearServiceInstances, () =>
        {
            IsShuttingDown = false;
            EndDeinitialization(callback);
        });
    }

    /// <summary>The installed service that is a <typeparamref name="T"/>, started yet or not.</summary>
    public static T? GetService<T>()
        where T : class
    {
        StartOnFirstUse();
        return CoreInitializer.GetService<T>();
    }

    [Obsolete("GetModule is obsolete. Use GetService instead.")]
    public static T? GetModule<T>()
        where T : class => GetService<T>();

    /// <summary>Offers the back key to the focused window, then to the state machine.</summary>
    public static void RequestBack()
    {
        if (UI?.GetCurrentFocusedWindow() is IBackRequestHandler window)
        {
            window.ProcessBackRequest();
        }
        else if (States is { } states)
        {
            states.ProcessBackRequest();
        }
        else
        {
            UI?.HideCurrentFocusedWindow();
        }
    }

    // Not a static constructor: one error there would make the type unusable for the rest of the run.
    private static void StartOnFirstUse()
    {
        if (wasUsed)
        {
            return;
        }

        wasUsed = true;
        CoreInitializer.InitializeLocalConfig();
        if (CoreInitializer.ServicesFacadeConfigNode is { initializeCoreAutomatically: true })
        {
            Initialize();
        }
    }

    private static void AnnounceOutcome(bool succeeded)
    {
        if (succeeded)
        {
            States?.StartUp();
            InitializationSucceeded?.Invoke();
        }
        else
        {
            InitializationFailed?.Invoke();
        }
    }

    private static void BeginDeinitialization()
    {
        StartOnFirstUse();
        WillDeinitialize?.Invoke();
        IsDeinitializing = true;
    }

    private static void EndDeinitialization(Action? callback)
    {
        IsDeinitializing = false;
        Deinitialized?.Invoke();
        callback?.Invoke();
    }
}
