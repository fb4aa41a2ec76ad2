namespace Tarvel.FilteredLogger.Output;

/// <summary>A place that messages are written to.</summary>
public interface ILoggerOutput
{
    void Log(object? message, uint priority, Severity severity, Entity? context);

    void Log(object? message, uint priority, Severity severity);
}
