namespace Tarvel.FilteredLogger;

/// <summary>Logging operations to bind to scene events.</summary>
public static class LogEvents
{
    public static void Info(string message) => Log.Info(message);

    public static void Warning(string message) => Log.Warning(message);

    public static void Error(string message) => Log.Error(message);
}
