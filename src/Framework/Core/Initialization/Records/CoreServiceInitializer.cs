/*
 * Carries one service from its declarations to its end and hides whether it works synchronously.
 * CoreInitializer calls CreateServiceInstance, then InitializeService, and later
 * DeinitializeService and perhaps ClearServiceInstance. An asynchronous service reports through
 * its events and a synchronous one is read right after the call, but both paths meet in
 * OnInitializationFinished and OnDeinitialized, which update the state and release the waiting
 * callback.
 */
using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Initialization;

/// <summary>The initializer's record of one service: its declarations, its object and its progress.</summary>
public abstract class CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    /// <summary>
    /// Set only while a start is under way; the first outcome takes it, so a second event finds
    /// nothing to call.
    /// </summary>
    private Action<bool>? initializeCallback;
    private Action? deinitializeCallback;

    /// <summary>The implementation class, when there is one.</summary>
    public abstract Type? ServiceType { get; }

    /// <summary>The type by which the facade and other services know this one.</summary>
    public abstract Type ServiceIdentifyingType { get; }

    public T? ServiceInstance { get; private set; }

    /// <summary>
    /// Null for a synchronous service, which is how the start and stop methods choose their path.
    /// </summary>
    public IAsyncCoreService? AsyncService { get; private set; }

    /// <summary>The facade property that receives the service.</summary>
    public PropertyInfo? CorePropertyInfo { get; set; }

    /// <summary>
    /// Null until read, and also when the class declares nothing.
    /// </summary>
    public IReadOnlyList<ServiceReference>? RequiredServices { get; private set; }

    public IReadOnlyList<ServiceReference>? InitializeAfterServices { get; private set; }

    public bool IsServiceInitialized { get; private set; }

    public bool CanCreateInstance => ServiceType is not null;

    /// <summary>
    /// The declaration on the identifying type wins; the class is asked only when that has none.
    /// </summary>
    public ServiceInitializationConfigurationAttribute? ServiceInitializationConfiguration =>
        ServiceIdentifyingType.GetCustomAttribute<ServiceInitializationConfigurationAttribute>()
        ?? ServiceType?.GetCustomAttribute<ServiceInitializationConfigurationAttribute>();

    /// <summary>
    /// Without a declaration a failed service does not stop the core.
    /// </summary>
    public bool FailCoreInitializationOnServiceInitializationFail =>
        ServiceInitializationConfiguration?.FailCoreInitializationOnServiceInitializationFail ?? false;

    internal string ServiceName => ServiceType?.FullName ?? "";

    public override string ToString() => $"{ServiceName} - {GetType().FullName}";

    /// <summary>Prepares the record itself; the service starts in <see cref="InitializeService"/>.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void CreateServiceInstance()
    {
        // Keeps an existing instance, so its events are not subscribed to twice.
        if (ServiceInstance is not null)
        {
            return;
        }

        ServiceInstance = (T?)ReflectionUtility.CreateInstance(ServiceType);
        // A null instance fails this test as well. The method then ends before the events are
        // connected or the facade property is set.
        if (!ServiceIdentifyingType.IsInstanceOfType(ServiceInstance))
        {
            Exceptions.Throw(new InvalidOperationException($"'{ServiceInstance}' is not an implementation of " +
                $"'{ServiceIdentifyingType}'. Invalid 'Services Facade Config'."));
            return;
        }

        if (ServiceInstance is IAsyncCoreService service)
        {
            AsyncService = service;
            // Connected here, ahead of Initialize, so an event raised during that call is not
            // missed.
            service.InitializationSucceeded += () => OnInitializationFinished(true);
            service.InitializationFailed += () => OnInitializationFinished(false);
            service.Deinitialized += OnDeinitialized;
        }

        CorePropertyInfo?.SetValue(null, ServiceInstance);
    }

    public virtual void ClearServiceInstance()
    {
        ServiceInstance = null;
        AsyncService = null;
        CorePropertyInfo?.SetValue(null, null);
    }

    public void InitializeService(Action<bool> callback)
    {
        // Answers at once: true when the service already runs, false when there is no instance to
        // start.
        if (IsServiceInitialized || ServiceInstance is null)
        {
            callback(IsServiceInitialized);
            return;
        }

        // Stored before the service is called, because an asynchronous one may raise its event
        // inside Initialize.
        initializeCallback = callback;
        if (AsyncService is not null)
        {
            Log.InfoFormat("Will initialize service asynchronously: {0}", ServiceIdentifyingType.Name);
            AsyncService.Initialize();
            return;
        }

        if (ServiceInstance.GetType().Name != "EditorLoggerConfiguratorService")
        {
            Log.InfoFormat("Will initialize service synchronously: {0}", ServiceIdentifyingType.Name);
        }

        ServiceInstance.Initialize();
        // A synchronous service must have set IsInitialized by the time Initialize returns, or it
        // counts as failed.
        OnInitializationFinished(ServiceInstance.IsInitialized);
    }

    public void DeinitializeService(Action callback)
    {
        deinitializeCallback = callback;
        if (AsyncService is not null)
        {
            AsyncService.Deinitialize();
            return;
        }

        // A record without an instance has nothing to stop but still calls back, so the chain over
        // the services goes on.
        ServiceInstance?.Deinitialize();
        OnDeinitialized();
    }

    /// <summary>Reads the dependencies that the implementation class itself declares.</summary>
    protected void InitializeRequiredServicesTypesList()
    {
#pragma warning disable CS0618 // Old services still carry the old declarations.
        // The old attribute is read only if the new one is absent or holds no array; the two are
        // not merged.
        RequiredServices = Resolve(
            ServiceType?.GetCustomAttribute<RequiredServicesAttribute>()?.RequiredServicesTypeNames
            ?? ServiceType?.GetCustomAttribute<RequiredModulesAttribute>()?.RequiredModulesTypeNames);
        InitializeAfterServices = Resolve(
            ServiceType?.GetCustomAttribute<InitializeAfterServicesAttribute>()?.ServicesTypeNames
            ?? ServiceType?.GetCustomAttribute<InitializeAfterModulesAttribute>()?.ModulesTypeNames);
#pragma warning restore CS0618
    }

    /// <summary>
    /// Keeps the name beside the type found for it, and passes null on as null.
    /// </summary>
    private static ServiceReference[]? Resolve(string[]? names) =>
        names?.Select(name => new ServiceReference(name, ReflectionUtility.GetType(name))).ToArray();

    private void OnInitializationFinished(bool succeeded)
    {
        // Updated before the callback, which may go straight on to start the next service.
        IsServiceInitialized = succeeded;
        Interlocked.Exchange(ref initializeCallback, null)?.Invoke(succeeded);
    }

    private void OnDeinitialized()
    {
        IsServiceInitialized = false;
        Interlocked.Exchange(ref deinitializeCallback, null)?.Invoke();
    }
}
