using System.Security;
using Tarvel.FilteredLogger;
using Tarvel.FilteredLogger.Config;

namespace Tarvel;

/// <summary>
/// Where all code writes its messages. They are filtered by severity, by priority and by the namespace, class and
/// method of the caller; formats and builders cost nothing when no output takes the message.
/// </summary>
public static partial class Log
{
    private static Logger? logger;
    private static volatile bool isConstructing;

    /// <summary>Until its configuration has loaded, the logger passes everything to the engine's log.</summary>
    public static Logger Logger => logger ?? Create();

    public static bool IsConstructing => isConstructing;

    public static bool IsCreated => !isConstructing;

    public static bool AutogenerateCategories
    {
        get => Logger.AutogenerateCategories;
        set => Logger.AutogenerateCategories = value;
    }

    public static void AddConfig(ILoggerOutputConfig config) => Logger.AddConfig(config);

    public static void RemoveConfig(ILoggerOutputConfig config) => Logger.RemoveConfig(config);

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(Severity severity) => CanDisplayLog(Logger.DefaultPriority, severity);

    /// <summary>Whether the default output would take such a message from the calling method.</summary>
    [DynamicSecurityMethod]
    public static bool CanDisplayLog(uint priority, Severity severity)
    {
        List<string>? categories = null;
        return Logger.CanDisplayLog(priority, severity, ref categories);
    }

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, Severity severity) =>
        CanDisplayLog(outputConfig, Logger.DefaultPriority, severity);

    [DynamicSecurityMethod]
    public static bool CanDisplayLog(ILoggerOutputConfig outputConfig, uint priority, Severity severity)
    {
        List<string>? categories = null;
        return Logger.CanDisplayLog(outputConfig, priority, severity, ref categories);
    }

    internal static void EnsureCreated() => _ = Logger;

    private static Logger Create()
    {
        // Published before it is configured, because loading the configuration may itself log.
        var created = new Logger();
        if (Interlocked.CompareExchange(ref logger, created, null) is { } earlier)
        {
            return earlier;
        }

        isConstructing = true;
        try
        {
            new LoggerOutputInitializer(created).LoadOutputsConfigs();
        }
        finally
        {
            isConstructing = false;
        }

        return created;
    }
}
