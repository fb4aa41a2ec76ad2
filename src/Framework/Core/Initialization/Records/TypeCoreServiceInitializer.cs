namespace Tarvel.Initialization;

/// <summary>The record of a service class that is installed simply by existing.</summary>
public sealed class TypeCoreServiceInitializer<T> : CoreServiceInitializer<T>
    where T : class, ICoreServiceBase
{
    public TypeCoreServiceInitializer(Type serviceType)
    {
        ServiceType = serviceType;
        ServiceIdentifyingType = Array.Find(
            serviceType.GetInterfaces(),
            type => type.IsDefined(typeof(ServiceIdentifyingTypeAttribute), inherit: false)) ?? serviceType;
        InitializeRequiredServicesTypesList();
    }

    public override Type ServiceType { get; }

    public override Type ServiceIdentifyingType { get; }
}
