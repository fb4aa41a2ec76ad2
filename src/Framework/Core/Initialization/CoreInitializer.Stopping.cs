/*
 * Takes a started core down as a chain of callbacks, so a service may finish stopping later than
 * the call that asks it to. Deinitialize walks the records from last to first, then stops the
 * remote-configuration handler, and Forget finally resets the state so that Initialize can run
 * again.
 */
namespace Tarvel.Initialization;

public sealed partial class CoreInitializer<TService, TConfigurableRecord, TTypeKey>
{
    public void Deinitialize(Action? callback) => Deinitialize(true, callback);

    /// <summary>Stops the services in reverse order, then the remote-configuration handler.</summary>
    public void Deinitialize(bool clearServiceInstances, Action? callback)
    {
        if (!IsInitialized || IsDeinitializing)
        {
            Log.Warning(IsInitialized
                ? "Core is being deinitialized. Cannot start another deinitialization process until current one is " +
                    "finished."
                : "Cannot start deinitialization process until Core is initialized.");
            // A refused call still calls back, so the callback alone doesn't prove that the core
            // has stopped.
            callback?.Invoke();
            return;
        }

        IsDeinitializing = true;
        Log.InfoFormat("Deinitializing Core class of type '{0}'", coreClassType);
        // With three services the indexes run 2, 1, 0, and -1 leads on to the handler; an empty
        // list starts at -1.
        StopService(coreServiceInitializers.Count - 1, () =>
        {
            // Comes before the callback, which can therefore start the core again.
            Forget(clearServiceInstances);
            callback?.Invoke();
        });
    }

    private void StopService(int index, Action allStopped)
    {
        if (index < 0)
        {
            StopRemoteConfigHandler(allStopped);
            return;
        }

        var record = coreServiceInitializers[index];
        Log.InfoFormat("Deinitialize service of type '{0}'", record.ServiceName);
        record.DeinitializeService(() => StopService(index - 1, allStopped));
    }

    private void StopRemoteConfigHandler(Action stopped)
    {
        if (remoteConfigHandler is null)
        {
            stopped();
            return;
        }

        remoteConfigHandler.Deinitialize(() =>
        {
            FindProperty(typeof(IRemoteConfigHandler))?.SetValue(null, null);
            remoteConfigHandler = null;
            stopped();
        });
    }

    private void Forget(bool clearServiceInstances)
    {
        // Without clearing, the facade properties keep the service objects although the records
        // are dropped below.
        if (clearServiceInstances)
        {
            coreServiceInitializers.ForEach(record => record.ClearServiceInstance());
        }

        Config?.ClearWeakReferences();
        Config = null;
        // Cached from Config, so it has to go with it, or the next start would read the old
        // settings.
        servicesFacadeConfigNode = null;
        FindProperty(typeof(Config.Config))?.SetValue(null, null);
        coreServiceInitializers = [];
        IsInitialized = false;
        IsDeinitializing = false;
    }
}
