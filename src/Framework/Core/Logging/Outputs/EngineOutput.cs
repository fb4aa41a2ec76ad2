/*
 * Turns each message into text and hands it to the engine log method for its severity; a severity
 * outside the three cases writes nothing.
 */
namespace Tarvel.FilteredLogger.Output;

/// <summary>Writes to the engine's log, where a context is named after the message.</summary>
[FormerlyKnownAs("FilteredLogger.Output.EngineOutput")]
public sealed class EngineOutput : ILoggerOutput
{
    /// <summary>
    /// With a context, a null message becomes an empty text before the brackets, so the "null"
    /// fallback applies only without one.
    /// </summary>
    public void Log(object? message, uint priority, Severity severity, Entity? context) =>
        Log(context == null ? message : $"{message} ({context})", priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        string text = message?.ToString() ?? "null";
        switch (severity)
        {
            case Severity.Info:
                EngineLog.Info(text);
                break;
            case Severity.Warning:
                EngineLog.Warning(text);
                break;
            case Severity.Error:
                EngineLog.Error(text);
                break;
        }
    }
}
