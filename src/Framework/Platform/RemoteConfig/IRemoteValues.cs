namespace Tarvel.Firebase;

/// <summary>The remote values and their fetching, which the service and its platform client both offer.</summary>
public interface IRemoteValues
{
    event Action? FirebaseRemoteConfigInitializedSuccessful;

    /// <summary>Raised with <see cref="RemoteConfig"/> after every successful fetch, whoever asked for it.</summary>
    event Action<Dictionary<string, string>>? RemoteConfigLoadingSucceeded;

    event Action? RemoteConfigLoadingFailed;

    bool IsRemoteConfigInitialized { get; }

    /// <summary>Whether <see cref="RemoteConfig"/> holds at least one value.</summary>
    bool IsRemoteConfigLoaded { get; }

    /// <summary>The values of the last successful fetch. Always the same object, refilled.</summary>
    Dictionary<string, string> RemoteConfig { get; }

    /// <summary>Starts a fetch, which ends in one of the two loading events.</summary>
    void FetchRemoteConfig();
}
