using Tarvel.Config;

namespace Tarvel.Initialization;

/// <summary>The section of <see cref="PluginsRemoteConfigHandler"/>.</summary>
public sealed class PluginsRemoteHandlerConfig : ConfigNode
{
    public const string ConfigKey = "PluginsRemoteHandlerConfig";
    public const string DefaultNodeFileName = "Plugins Remote Handler Config Node";

    /// <summary>The remote value that holds the patch. Empty turns the handler off.</summary>
    public string? coreDiffKey = "CORE_CONFIG_DIFF";

    public override string Key => ConfigKey;
}
