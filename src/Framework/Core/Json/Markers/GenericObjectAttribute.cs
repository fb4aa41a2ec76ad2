namespace Tarvel;

/// <summary>The field is written from its owner's generic data, not from its live value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GenericObjectAttribute : Attribute;
