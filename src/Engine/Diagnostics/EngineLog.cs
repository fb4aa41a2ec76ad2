using System.Globalization;

namespace ScrapPress.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine's log, kept for the run in "game.log". Safe from any thread.</summary>
public static class EngineLog
{
    private static BoundedFile? file;

    /// <summary>Raised for every entry, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Records an exception that nothing handled. Expected failures are errors, not this.</summary>
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    internal static void Open(string folder) => file = BoundedFile.TryCreate(Path.Combine(folder, "game.log"));

    internal static void Close() => file?.Dispose();

    private static void Write(LogLevel level, string message)
    {
        file?.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{Clock.RealTime,9:F3} [{level}] {message}"));
        Written?.Invoke(new LogEntry(level, message));
    }
}
