/*
 * Downloads the remote values at launch and patches Core.Config with the one stored under the
 * configured key. Initialize takes one of two routes: if the services wait for the config, the
 * handler starts the clients itself, otherwise it fetches once Core is initialized. Both routes
 * meet in GetRemoteConfig, whose fetch ends in one of the two loading handlers. A patch, a missing
 * value and a failed download all end by invoking the stored callback, so the caller can go on.
 */
using Tarvel.Config;
using Tarvel.Firebase.Configuration;
using Tarvel.Initialization;

namespace Tarvel.Firebase;

/// <summary>Fetches the remote values once at launch, and patches the configuration with one of them.</summary>
public sealed class FirebaseRemoteConfigHandler : IRemoteConfigHandler
{
    private const string EmptyKey =
        "Core remote config key is empty in Firebase Remote Config Config Node. Cannot download remote diff.";

    private readonly IFirebase firebase = FirebaseWrapper.Firebase;
    /// <summary>
    /// The same object that FirebaseRemoteConfigService wraps, so values fetched here are also seen
    /// through the service.
    /// </summary>
    private readonly IFirebaseRemoteConfig firebaseRemoteConfig = FirebaseRemoteConfigWrapper.FirebaseRemoteConfig;
    private string coreDiffKey = "";
    private Action? coreConfigPatchingCompletedCallback;

    public bool IsAwaitable => true;

    public void Initialize(Action? continuation)
    {
        // Stored before either route is taken, because an empty key can invoke it before
        // Initialize returns.
        coreConfigPatchingCompletedCallback = continuation;
        coreDiffKey = Core.Config
            .GetDeserializedPropertyTree<FirebaseRemoteConfigConfigNode>(FirebaseRemoteConfigConfigNode.ConfigKey)
            .coreDiffKey ?? "";
        bool isAwaited = Core.Config
            .GetDeserializedPropertyTree<ServicesFacadeConfigNode>(ServicesFacadeConfigNode.ConfigKey)
            .waitForRemoteConfig;
        if (isAwaited)
        {
            FetchBeforeServices();
        }
        else
        {
            FetchAfterServices();
        }
    }

    public void Deinitialize(Action? continuation)
    {
        StopWaitingToFetch();
        StopWaitingForResult();
        continuation?.Invoke();
    }

    public void ApplyPatchFromRemoteConfig(string? diff)
    {
        if (!string.IsNullOrEmpty(diff))
        {
            ConfigTools.ApplyPatch(diff, true);
        }
    }

    // No service exists yet, so the handler starts both clients itself.
    private void FetchBeforeServices()
    {
        // With services waiting, a missing key stops the launch with an exception;
        // FetchAfterServices only warns and carries on.
        if (coreDiffKey.Length == 0)
        {
            throw new InvalidOperationException(EmptyKey);
        }

        Log.Info("Waiting for config.");
        firebase.Initialize();
        if (firebaseRemoteConfig.IsInitialized)
        {
            GetRemoteConfig();
            return;
        }

        // Subscribed before Initialize, so an event raised during that call is not missed.
        firebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessful += GetRemoteConfig;
        firebaseRemoteConfig.Initialize();
    }

    private void FetchAfterServices()
    {
        if (coreDiffKey.Length == 0)
        {
            Log.Warning(EmptyKey);
            coreConfigPatchingCompletedCallback?.Invoke();
        }
        else if (Core.IsInitialized)
        {
            GetRemoteConfig();
        }
        else
        {
            Core.InitializationSucceeded += GetRemoteConfig;
        }
    }

    private void GetRemoteConfig()
    {
        // Dropping both triggers first keeps a later one from starting a second fetch. Removing a
        // handler that was never added does nothing.
        StopWaitingToFetch();
        firebaseRemoteConfig.RemoteConfigLoadingSucceeded += OnRemoteConfigLoadingSucceeded;
        firebaseRemoteConfig.RemoteConfigLoadingFailed += OnRemoteConfigLoadingFailed;
        Log.Info("Fetching remote config.");
        firebaseRemoteConfig.FetchRemoteConfig();
    }

    private void OnRemoteConfigLoadingSucceeded(Dictionary<string, string> values)
    {
        // The event is raised for every successful fetch, whoever asked, so without this a later
        // one would patch again and repeat the callback.
        StopWaitingForResult();
        if (values.TryGetValue(coreDiffKey, out string? diff))
        {
            ApplyPatchFromRemoteConfig(diff);
            Log.Info("Core Config patched with remote diff from Firebase Remote Config.");
        }
        else
        {
            Log.WarningFormat(
                "Cannot apply remote diff from Firebase Remote Config. No Core Config diff with key: {0}", coreDiffKey);
        }

        coreConfigPatchingCompletedCallback?.Invoke();
    }

    private void OnRemoteConfigLoadingFailed()
    {
        StopWaitingForResult();
        Log.Error("Downloading Firebase Remote Config failed.");
        coreConfigPatchingCompletedCallback?.Invoke();
    }

    private void StopWaitingToFetch()
    {
        Core.InitializationSucceeded -= GetRemoteConfig;
        firebaseRemoteConfig.FirebaseRemoteConfigInitializedSuccessful -= GetRemoteConfig;
    }

    private void StopWaitingForResult()
    {
        firebaseRemoteConfig.RemoteConfigLoadingSucceeded -= OnRemoteConfigLoadingSucceeded;
        firebaseRemoteConfig.RemoteConfigLoadingFailed -= OnRemoteConfigLoadingFailed;
    }
}
