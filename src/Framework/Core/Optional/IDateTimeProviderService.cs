using Tarvel.Config;

namespace Tarvel;

/// <summary>The slot for a trusted clock. It has no default implementation.</summary>
[ServiceTypeKey(ServicesFacadeConfigNode.CoreServicesConfigPath + "/dateTimeServiceType")]
public interface IDateTimeProviderService : ICoreService;
