namespace Tarvel;

/// <summary>What both service bases say about a repeated start or stop.</summary>
internal static class ServiceWarnings
{
    public static void AlreadyInitialized(object service) =>
        Log.Warning($"Cannot initialize service of type '{service.GetType().FullName}'. It's already initialized.");

    public static void NotInitialized(object service) =>
        Log.Warning($"Cannot deinitialize service of type '{service.GetType().FullName}'. It is not initialized.");
}
