using Tarvel.CrossPromo;

namespace Pellor.VeduvUzazer;

/// <summary>Where the mechanisms get their cross-promotion ads.</summary>
internal static class CrossPromoAds
{
    /// <summary>Null when none is ready, or the service is not running.</summary>
    public static IAd? Get(AdUnit unit) =>
        Core.GetService<CrossPromoService>() is { IsInitialized: true } service ? service.GetAd(unit) : null;
}
