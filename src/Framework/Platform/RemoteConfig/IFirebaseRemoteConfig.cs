/*
 * Adds starting and stopping to the remote values, for the handler and service.
 */
namespace Tarvel.Firebase;

/// <summary>A platform's remote-configuration client.</summary>
public interface IFirebaseRemoteConfig : IRemoteValues
{
    bool IsInitialized { get; }

    void Initialize();

    void Deinitialize();
}
