namespace Tarvel;

/// <summary>Lets the configuration choose which class implements a service interface.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class, Inherited = false)]
public sealed class ServiceTypeKeyAttribute(string typeKey, string defaultType = "") : Attribute
{
    /// <summary>The path in the configuration document that may hold the implementation's full name.</summary>
    public string TypeKey { get; } = typeKey;

    /// <summary>The full name of the implementation used when the configuration names none.</summary>
    public string DefaultType { get; } = defaultType;
}
