namespace Tarvel.Advertisements;

/// <summary>The advertising identifier, or why there is none.</summary>
public interface IAdvertisingIdentifierStatus
{
    bool IsSupported { get; }

    string? AdvertisingIdentifier { get; }

    string? ErrorMessage { get; }
}
