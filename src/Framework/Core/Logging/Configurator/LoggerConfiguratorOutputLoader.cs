/*
 * Keeps the configuration's logger node in a static field, which all instances share and
 * LoggerConfiguratorService reads, and passes on the node's external updates through an event.
 */
using Tarvel.Config;
using Tarvel.FilteredLogger;
using Tarvel.FilteredLogger.Config;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>Loads the logger's node from the configuration, and has it registered anew after each patch.</summary>
public sealed class LoggerConfiguratorOutputLoader : ILoggerOutputConfigLoader
{
    private static LoggerConfiguratorConfigNode? configNode;

    public event Action<ILoggerOutputConfig?, ILoggerOutputConfig?>? LoggerOutputConfigChangedFrom;

    public static ILoggerOutputConfig? LoggerOutputConfig => configNode;

    public bool AutogenerateCategories => configNode?.CurrentBuildFilterSettings.autogenerateCategories == true;

    public ILoggerOutputConfig? Load() => LoadConfig();

    public ILoggerOutputConfig? LoadConfig()
    {
        // Detached before the field changes, so that a replaced node no longer raises the event
        // and a node loaded again is not subscribed twice.
        configNode?.UpdatedExternally -= OnConfigNodeUpdatedExternally;
        configNode = ConfigTools.LoadConfig().GetConfigNode<LoggerConfiguratorConfigNode>();
        configNode?.UpdatedExternally += OnConfigNodeUpdatedExternally;
        return configNode;
    }

    /// <summary>
    /// The node is the same object before and after an update. Logger sorts the rules only when a
    /// node is added, so new rules count once it has been removed and added again.
    /// </summary>
    private void OnConfigNodeUpdatedExternally() => OnLoggerOutputConfigChangedFrom(configNode, configNode);

    private void OnLoggerOutputConfigChangedFrom(ILoggerOutputConfig? newConfig, ILoggerOutputConfig? oldConfig) =>
        LoggerOutputConfigChangedFrom?.Invoke(newConfig, oldConfig);
}
