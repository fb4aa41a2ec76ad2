using Tarvel.Privacy;

namespace Tarvel.AdvertisingId;

/// <summary>The device's advertising identifier, and whether the player allows its use.</summary>
public sealed record AdvertisingIdInfo(bool IsSupported, string? Id, ConsentStatus ConsentStatus, string? ErrorMessage);
