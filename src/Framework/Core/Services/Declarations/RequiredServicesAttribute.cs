namespace Tarvel;

/// <summary>The services that must be installed exactly once, and started before this one.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RequiredServicesAttribute : Attribute
{
    public RequiredServicesAttribute() => RequiredServicesTypeNames = [];

    public RequiredServicesAttribute(params Type[] types) => RequiredServicesTypeNames = types.FullNames();

    public RequiredServicesAttribute(params string[] typeNames) => RequiredServicesTypeNames = typeNames;

    public string[] RequiredServicesTypeNames { get; }
}
