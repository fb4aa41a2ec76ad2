namespace Tarvel.Initialization;

/// <summary>Marks the interface by which a service without a type key is known.</summary>
[AttributeUsage(AttributeTargets.Interface)]
public sealed class ServiceIdentifyingTypeAttribute : Attribute;
