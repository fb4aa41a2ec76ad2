namespace Tarvel.Advertisements;

/// <inheritdoc cref="IAdvertisingIdentifierStatus"/>
public struct AdvertisingIdentifierStatus : IAdvertisingIdentifierStatus
{
    public string? advertisingIdentifier;
    public string? errorMessage;
    public bool isSupported;

    public readonly bool IsSupported => isSupported;

    public readonly string? AdvertisingIdentifier => advertisingIdentifier;

    public readonly string? ErrorMessage => errorMessage;
}
