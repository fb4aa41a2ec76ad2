using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLogger;

/// <summary>A source of one output configuration. Every implementation is found when the logger is created.</summary>
public interface ILoggerOutputConfigLoader
{
    /// <summary>Raised with the new configuration first and the old one second.</summary>
    event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    bool AutogenerateCategories { get; }

    ILoggerOutputConfig? Load();
}
