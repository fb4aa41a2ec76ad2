/*
 * Passes messages of every level to EngineLog.Info, so the level a caller chooses does not show in
 * the log. Warning and Error go through Info, which makes it the single place to change where they
 * end up.
 */
namespace Pellor.VeduvUzazer.Utils;

/// <summary>Writes straight to the engine's log, everything as a plain message.</summary>
public static class Log
{
    public static void Info(string message) => EngineLog.Info(message);

    public static void Info(ref LogMessageHandler message) => EngineLog.Info(ref message);

    /// <summary>
    /// Arguments pass through EngineLog.Value before formatting. A placeholder without an argument
    /// throws a FormatException.
    /// </summary>
    public static void InfoFormat(string format, params object?[] arguments) =>
        Info(string.Format(format, [.. arguments.Select(EngineLog.Value)]));

    public static void Warning(string message) => Info(message);

    public static void Warning(ref LogMessageHandler message) => Info(ref message);

    public static void WarningFormat(string format, params object?[] arguments) => InfoFormat(format, arguments);

    public static void Error(string message) => Info(message);

    public static void Error(ref LogMessageHandler message) => Info(ref message);

    public static void ErrorFormat(string format, params object?[] arguments) => InfoFormat(format, arguments);
}
