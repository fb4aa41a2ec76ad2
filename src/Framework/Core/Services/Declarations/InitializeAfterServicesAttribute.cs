namespace Tarvel;

/// <summary>The services that start before this one when they are installed.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class InitializeAfterServicesAttribute : Attribute
{
    public InitializeAfterServicesAttribute() => ServicesTypeNames = [];

    public InitializeAfterServicesAttribute(params Type[] types) => ServicesTypeNames = types.FullNames();

    public InitializeAfterServicesAttribute(params string[] typeNames) => ServicesTypeNames = typeNames;

    public string[] ServicesTypeNames { get; }
}
