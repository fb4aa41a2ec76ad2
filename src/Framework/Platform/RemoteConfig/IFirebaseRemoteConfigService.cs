using Tarvel.Initialization;

namespace Tarvel.Firebase;

/// <summary>Fetches the application's remote key-value configuration.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseRemoteConfigService : ICoreService, IRemoteValues;
