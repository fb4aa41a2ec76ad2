/*
 * Declares one service through which remote configuration, tracking and touch events are reached.
 * Config and Tracking may be null, so callers must check them, while System is declared non-null.
 */
using Tarvel.Config;
using Tarvel.Initialization;
using Tarvel.Plugins.Configuration;
using Tarvel.Plugins.Sys;
using Tarvel.Plugins.Tracking;

namespace Tarvel.Plugins;

/// <summary>The older all-in-one door to the platform's plug-ins.</summary>
[ServiceTypeKey(
    ServicesFacadeConfigNode.CoreServicesConfigPath + "/pluginsServiceType", "Tarvel.TestPlugins.TestPluginsService")]
[ServiceInitializationConfiguration]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    IConfig? Config { get; }

    ITracking? Tracking { get; }

    ISystem System { get; }
}
