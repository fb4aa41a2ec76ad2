/*
 * Prints the message on standard output when its severity is Info, Warning or Error and drops it
 * otherwise; priority and context do not reach the printed line.
 */
namespace Tarvel.FilteredLogger.Output;

/// <summary>Writes each message as a line of standard output.</summary>
public sealed class ConsoleOutput : ILoggerOutput
{
    public void Log(object? message, uint priority, Severity severity, Entity? context) =>
        Log(message, priority, severity);

    public void Log(object? message, uint priority, Severity severity)
    {
        if (severity is Severity.Info or Severity.Warning or Severity.Error)
        {
            Console.WriteLine(message);
        }
    }
}
