/*
 * Passes every member through to the client that FirebaseRemoteConfigWrapper holds, keeping no
 * state of its own. The handler uses the same client, so a fetch at launch already fills what this
 * service returns.
 */
namespace Tarvel.Firebase;

/// <summary>Offers the remote-configuration client as a service.</summary>
[RequiredServices(typeof(IFirebaseService))]
public sealed class FirebaseRemoteConfigService : CoreService, IFirebaseRemoteConfigService
{
    private readonly IFirebaseRemoteConfig client = FirebaseRemoteConfigWrapper.FirebaseRemoteConfig;

    /// <summary>
    /// Subscribers are attached to the client itself, so they also hear of fetches that did not go
    /// through this service.
    /// </summary>
    public event Action? FirebaseRemoteConfigInitializedSuccessful
    {
        add => client.FirebaseRemoteConfigInitializedSuccessful += value;
        remove => client.FirebaseRemoteConfigInitializedSuccessful -= value;
    }

    public event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded
    {
        add => client.RemoteConfigLoadingSucceeded += value;
        remove => client.RemoteConfigLoadingSucceeded -= value;
    }

    public event Action? RemoteConfigLoadingFailed
    {
        add => client.RemoteConfigLoadingFailed += value;
        remove => client.RemoteConfigLoadingFailed -= value;
    }

    public bool IsRemoteConfigInitialized => client.IsRemoteConfigInitialized;

    public bool IsRemoteConfigLoaded => client.IsRemoteConfigLoaded;

    public Dictionary<string, string> RemoteConfig => client.RemoteConfig;

    public void FetchRemoteConfig() => client.FetchRemoteConfig();

    /// <summary>
    /// If the handler fetched before the services, it has already started this client, and this is
    /// a further call on it.
    /// </summary>
    protected override void Initialize() => client.Initialize();

    protected override void Deinitialize() => client.Deinitialize();
}
