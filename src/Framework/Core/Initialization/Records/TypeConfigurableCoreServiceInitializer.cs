using System.Reflection;
using Tarvel.Utility;

namespace Tarvel.Initialization;

/// <summary>The record of a service interface whose class the configuration may choose.</summary>
public sealed class TypeConfigurableCoreServiceInitializer<T>(Type serviceIdentifyingType, Config.Config? config)
    : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    private Type? serviceType;

    public override Type? ServiceType => serviceType;

    public override Type ServiceIdentifyingType { get; } =
        serviceIdentifyingType ?? throw new ArgumentNullException(nameof(serviceIdentifyingType));

    public Type TypeDefiningAttributeType => typeof(ServiceTypeKeyAttribute);

    public override void Initialize()
    {
        serviceType = FindImplementation();
        InitializeRequiredServicesTypesList();
    }

    private Type? FindImplementation()
    {
        if (ServiceIdentifyingType.GetCustomAttribute<ServiceTypeKeyAttribute>() is not { } key)
        {
            Log.Error($"Cannot Initialize Service of type {ServiceIdentifyingType.FullName}. " +
                $"No '{TypeDefiningAttributeType.Name}' found on it.");
            return null;
        }

        string? configured = config?.GetProperty(key.TypeKey, null)?.Value;
        if (string.IsNullOrEmpty(configured))
        {
            return string.IsNullOrEmpty(key.DefaultType) ? null : ReflectionUtility.GetType(key.DefaultType);
        }

        var type = ReflectionUtility.GetTypeIncludingFormerNames(configured);
        if (type is null)
        {
            Log.Error($"The reflected type {configured} was not found in Assembly. " +
                $"This might have happened because of namespace change. Please verify your 'Services Facade Config'");
        }

        return type;
    }
}
