/*
 * Exposes the loaded logger configuration as a core service; the attribute ties it to a
 * configuration path and to a type name in a string, which the compiler does not check.
 */
using Tarvel.Config;
using Tarvel.FilteredLogger.Config;
using Tarvel.Initialization;

namespace Tarvel.Logging;

/// <summary>Shows the logger's loaded configuration.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/loggerConfiguratorServiceType",
    "Tarvel.FilteredLoggerConfigurator.LoggerConfiguratorService")]
[ServiceInitializationConfiguration(FailCoreInitializationOnServiceInitializationFail = true)]
public interface ILoggerConfiguratorService : IAsyncCoreService
{
    /// <summary>
    /// Null as long as no node has been loaded.
    /// </summary>
    ILoggerOutputConfig? LoggerOutputConfig { get; }
}

/// <summary>The former name of <see cref="ILoggerConfiguratorService"/>.</summary>
[Obsolete("ILoggerConfiguratorModule is obsolete. Use ILoggerConfiguratorService instead.")]
public interface ILoggerConfiguratorModule;
