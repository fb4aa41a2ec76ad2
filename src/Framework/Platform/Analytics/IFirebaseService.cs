using Tarvel.Initialization;

namespace Tarvel.Firebase;

/// <summary>Sends analytics events and user properties, and passes the analytics consent to the platform.</summary>
[ServiceIdentifyingType]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface IFirebaseService : ICoreService, IFirebaseAnalytics;
