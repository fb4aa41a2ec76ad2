namespace Tarvel.Initialization;

/// <summary>A service named in a declaration. A name that finds no type matches no service.</summary>
public readonly record struct ServiceReference(string Name, Type? Type);
