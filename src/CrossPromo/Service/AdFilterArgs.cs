namespace Tarvel.CrossPromo;

/// <summary>What an ad filter is told about the application an ad promotes.</summary>
public readonly record struct AdFilterArgs(
    string? bundleId, string? numericId, string? advertisingIdentifier, string? idfv, string? name);
