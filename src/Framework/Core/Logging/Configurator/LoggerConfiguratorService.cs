/*
 * Gives access to the node that LoggerConfiguratorOutputLoader holds; starting and stopping only
 * report completion at once.
 */
using Tarvel.FilteredLogger.Config;
using Tarvel.Logging;

namespace Tarvel.FilteredLoggerConfigurator;

/// <summary>Has nothing to start: the logger loads its configuration when it is created.</summary>
[RequiredServices]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfigurator")]
[FormerlyKnownAs("FilteredLoggerConfigurator.LoggerConfiguratorService")]
public sealed class LoggerConfiguratorService : AsyncCoreService, ILoggerConfiguratorService
{
    /// <summary>
    /// Read from the static field at each call, so a reload shows here; null before the first load.
    /// </summary>
    public ILoggerOutputConfig? LoggerOutputConfig => LoggerConfiguratorOutputLoader.LoggerOutputConfig;

    protected override void Initialize(Action<bool>? callback) => callback?.Invoke(true);

    protected override void Deinitialize(Action? callback) => callback?.Invoke();
}
