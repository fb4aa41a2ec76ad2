/*
 * Brings up the services behind a facade class, whose static properties receive the configuration,
 * the remote-configuration handler and the services. Initialize loads the configuration, creates
 * the handler and may wait for it; StartServices then discovers and sorts the records, creates the
 * instances and starts them one after another. Control passes from service to service through
 * callbacks, since a service may finish later, and ReportOutcome ends the run. Steps entered from
 * a callback go through RunStartStep, so that an exception there clears IsInitializing too.
 */
using System.Reflection;
using Tarvel.Config;
using Tarvel.Plugins;
using Tarvel.Utility;

namespace Tarvel.Initialization;

/// <summary>Finds, orders, creates, starts and stops the services of one facade class, one at a time.</summary>
/// <typeparam name="TService">The interface that all the services implement.</typeparam>
/// <typeparam name="TConfigurableRecord">The record made for each interface whose class is configured.</typeparam>
/// <typeparam name="TTypeKey">The declaration that marks such an interface.</typeparam>
public sealed partial class CoreInitializer<TService, TConfigurableRecord, TTypeKey>(Type coreClassType)
    where TService : class, ICoreServiceBase
    where TConfigurableRecord : CoreServiceInitializer<TService>
    where TTypeKey : Attribute
{
    private readonly Type coreClassType = coreClassType ?? throw new ArgumentNullException(nameof(coreClassType));
    private IRemoteConfigHandler? remoteConfigHandler;
    /// <summary>
    /// In starting order once StartServices has sorted it; stopping walks it backwards.
    /// </summary>
    private List<CoreServiceInitializer<TService>> coreServiceInitializers = [];
    private Action<bool>? initializationCallback;
    private ServicesFacadeConfigNode? servicesFacadeConfigNode;

    public bool IsInitialized { get; private set; }

    public bool IsInitializing { get; private set; }

    public bool IsDeinitializing { get; private set; }

    public Config.Config? Config { get; private set; }

    /// <summary>
    /// A null result is not kept, so a read before the configuration is loaded does no harm to
    /// later ones.
    /// </summary>
    public ServicesFacadeConfigNode? ServicesFacadeConfigNode => servicesFacadeConfigNode ??=
        Config?.GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey);

    /// <summary>The facade's writable static properties, which receive the services.</summary>
    public IReadOnlyList<PropertyInfo> CoreProperties => field ??= Array.FindAll(
        coreClassType.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic),
        property => property.CanWrite);

    /// <summary>Loads the configuration into the facade, unless it is loaded already.</summary>
    public void InitializeLocalConfig()
    {
        if (Config is not null)
        {
            return;
        }

        // Looked up before loading, so an unfit class fails without Config being set.
        var property = FindProperty(typeof(Config.Config)) ?? throw new ArgumentException(
            $"Type '{coreClassType.FullName}' does not contain public static Config property and as such is not " +
            "fit to be treated as 'Core' class.");
        Config = ConfigTools.LoadConfig(false);
        property.SetValue(null, Config);
    }

    /// <summary>
    /// The callback receives true or false when the start-up ends. A refused call only logs a
    /// warning and never uses its callback, and an exception leaves this method instead of being
    /// reported as false.
    /// </summary>
    public void Initialize(Action<bool>? callback)
    {
        if (IsInitialized)
        {
            Log.Warning("Core is already initialized. Cannot initialize it again until it's deinitialized.");
            return;
        }

        if (IsInitializing)
        {
            Log.Warning("Core is in process of initialization. Cannot Initialize it again until current " +
                "initialization process fails or until it's deinitialized.");
            return;
        }

        // Set before the first step, because with synchronous services the whole start-up, outcome
        // included, can run inside this call.
        IsInitializing = true;
        initializationCallback = callback;
        RunStartStep(StartWithRemoteConfig);
    }

    /// <summary>The first service, in starting order, that is a <typeparamref name="T"/>.</summary>
    public T? GetService<T>()
        where T : class
    {
        foreach (var record in coreServiceInitializers)
        {
            if (typeof(T).IsAssignableFrom(record.ServiceType))
            {
                // The search ends at the first matching class, even if its instance is still null.
                return record.ServiceInstance as T;
            }
        }

        return null;
    }

    /// <summary>
    /// Compares for the exact type: a property declared with a base or derived type is not found.
    /// </summary>
    private PropertyInfo? FindProperty(Type type) => CoreProperties.FirstOrDefault(p => p.PropertyType == type);

    // An error ends the start-up without an outcome, and must leave the way open for another try.
    private void RunStartStep(Action step)
    {
        try
        {
            step();
        }
        catch
        {
            IsInitializing = false;
            throw;
        }
    }

    private void StartWithRemoteConfig()
    {
        InitializeLocalConfig();
        CreateRemoteConfigHandler();
        if (remoteConfigHandler is { IsAwaitable: true } && ServicesFacadeConfigNode is { waitForRemoteConfig: true })
        {
            // The callback can arrive after this method and its try block have ended, hence a
            // RunStartStep of its own.
            remoteConfigHandler.Initialize(() => RunStartStep(StartServices));
            return;
        }

        // Here the services start without waiting for the handler to finish.
        remoteConfigHandler?.Initialize(null);
        StartServices();
        if (!ConfigTools.IsConfigFileUnchanged)
        {
            // Placed after StartServices because GetService searches the list filled there.
            GetService<IPluginsService>()?.Tracking?.LogEvent("core_config_hash_mismatch");
        }
    }

    private void CreateRemoteConfigHandler()
    {
        if (FindProperty(typeof(IRemoteConfigHandler)) is not { } property)
        {
            return;
        }

        var type = ReflectionUtility.GetTypeIncludingFormerNames(ServicesFacadeConfigNode?.remoteConfigHandlerTypeName);
        // IsAssignableFrom answers false for null, so a type that is missing or of another kind
        // gives no handler, and the start goes on without one.
        remoteConfigHandler = typeof(IRemoteConfigHandler).IsAssignableFrom(type)
            ? (IRemoteConfigHandler?)ReflectionUtility.CreateInstance(type)
            : null;
        property.SetValue(null, remoteConfigHandler);
    }

    private void StartServices()
    {
        Exceptions.Initialize(Config?.GetPropertyTree(DiagnosticsConfig.ConfigKey));
        coreServiceInitializers = Discover();
        var order = new ServiceOrder<TService>(coreServiceInitializers);
        coreServiceInitializers = order.Sorted;
        // Checked before the first instance is created, so unmet requirements end the start with
        // no service to undo.
        if (!order.RequirementsAreMet)
        {
            ReportOutcome(false);
            return;
        }

        // All instances exist before the first one starts, so a service can already reach another
        // through the facade, though one later in the order has not been started.
        coreServiceInitializers.ForEach(record => record.CreateServiceInstance());
        StartService(0);
    }

    /// <summary>The plain services, then the configured ones that have a class, each in registry order.</summary>
    private List<CoreServiceInitializer<TService>> Discover()
    {
        var types = ReflectionUtility.GetInheritingTypes(typeof(TService), true, true);
        var keyed = types.Where(type => type.IsDefined(typeof(TTypeKey), inherit: false)).ToList();
        // A class that implements a marked interface is left out here, because only the
        // configuration may choose it. If IActorHostService is marked, ActorHostService comes in
        // through its record or not at all.
        var plain = types.Where(type => !type.IsAbstract && !keyed.Exists(type.IsAssignableTo));
        List<CoreServiceInitializer<TService>> records =
        [
            .. plain.Select(type => new TypeCoreServiceInitializer<TService>(type)),
            .. keyed.Select(ResolveConfigured).Where(record => record.CanCreateInstance),
        ];
        // Stays null when the facade has no property of that type; the service can then still be
        // found with GetService.
        records.ForEach(record => record.CorePropertyInfo = FindProperty(record.ServiceIdentifyingType));
        return records;
    }

    private TConfigurableRecord ResolveConfigured(Type keyedType)
    {
        // Needs a constructor on the record class that accepts the marked type and the
        // configuration; the compiler cannot check this.
        var record = (TConfigurableRecord)Activator.CreateInstance(typeof(TConfigurableRecord), keyedType, Config)!;
        record.Initialize();
        return record;
    }

    private void StartService(int index)
    {
        if (index >= coreServiceInitializers.Count)
        {
            // Also reached at once when the list is empty, which counts as success.
            OnInitializationFinished(true);
            return;
        }

        // A synchronous service calls back before this returns, so the calls nest one level deeper
        // for it; an asynchronous one resumes the chain from its event.
        coreServiceInitializers[index].InitializeService(
            succeeded => RunStartStep(() => OnServiceStarted(index, succeeded)));
    }

    private void OnServiceStarted(int index, bool succeeded)
    {
        var record = coreServiceInitializers[index];
        string name = record.ServiceName;
        Log.InfoFormat("Initialize service of type '{0}'", name);
        bool isIgnored = ServicesFacadeConfigNode?.ignoredInitializationFailureTypes?.Contains(name) ?? false;
        // A failure ends the start only if the service's declaration demands it and its full class
        // name is not on the ignored list. IActorHostService demands it, so a failed host stops
        // the start unless its class is listed.
        if (succeeded || isIgnored || !record.FailCoreInitializationOnServiceInitializationFail)
        {
            StartService(index + 1);
            return;
        }

        Log.ErrorFormat("Core initialization failed. Service that failed to initialize is '{0}'", name);
        OnInitializationFinished(false);
    }

    private void OnInitializationFinished(bool succeeded)
    {
        Log.Info($"'{coreClassType.Name}' initialization finished with {(succeeded ? "success" : "failure")}.");
        ReportOutcome(succeeded);
    }

    private void ReportOutcome(bool succeeded)
    {
        // The flags are set before the callback runs, so it can call Deinitialize after a success
        // or Initialize after a failure.
        IsInitializing = false;
        IsInitialized = succeeded;
        // Emptying the field first delivers the outcome once, and keeps a callback that is stored
        // by a new Initialize from inside this call.
        Interlocked.Exchange(ref initializationCallback, null)?.Invoke(succeeded);
    }
}
