using Tarvel.Config;
using Tarvel.Initialization;

namespace Tarvel.Data;

/// <summary>Saved data, kept as observable properties in named containers.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/dataServiceType", "Tarvel.Data.DataService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IDataService : IAsyncCoreService
{
    /// <summary>Raised with a container's key once it has loaded.</summary>
    event Action<string>? ContainerInitializationSucceeded;

    string? DefaultLocalContainerKey { get; }

    bool IsContainerInitialized(string containerKey);

    /// <summary>The property, created with the default value when the container lacks it.</summary>
    SmartProperty<T> GetProperty<T>(string key, T defaultValue, string? containerKey = null);

    /// <summary>Saves a container and calls back with its key and whether that worked.</summary>
    void Save(string containerKey, Action<string, bool>? callback);
}
