/*
 * Creates the platform's client on first use and keeps it, so handler and service share one.
 */
namespace Tarvel.Firebase;

/// <summary>Holds the process's one remote-configuration client.</summary>
public static class FirebaseRemoteConfigWrapper
{
    public static IFirebaseRemoteConfig FirebaseRemoteConfig =>
        field ??= PlatformClient.Create<IFirebaseRemoteConfig>("No Firebase Remote Config implementation found.");
}
