namespace Tarvel.Initialization;

/// <summary>Gets the chance to patch the configuration with a remote value before the services start.</summary>
public interface IRemoteConfigHandler
{
    /// <summary>Whether the start-up may wait for this handler.</summary>
    bool IsAwaitable { get; }

    /// <summary>Starts the work, and calls back once, on the main thread, however it ends.</summary>
    void Initialize(Action? continuation);

    void Deinitialize(Action? continuation);
}
