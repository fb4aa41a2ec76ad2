namespace Tarvel.Config;

/// <summary>The section that steers the framework's start-up.</summary>
public sealed class ServicesFacadeConfigNode : ConfigNode
{
    public const string ConfigKey = "servicesFacade";
    public const string CoreServicesConfigPath = ConfigKey + "/servicesConfig";
    public const string DefaultNodeFileName = "Services Facade Config Node";

    public bool initializeCoreAutomatically = true;
    public string? remoteConfigHandlerTypeName = "Tarvel.Initialization.PluginsRemoteConfigHandler";

    /// <summary>Lets an awaitable handler finish before any service is created.</summary>
    public bool waitForRemoteConfig;

    public ServicesConfig servicesConfig = new();

    /// <summary>Full names of the implementations whose failure never stops the start-up.</summary>
    public List<string>? ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
