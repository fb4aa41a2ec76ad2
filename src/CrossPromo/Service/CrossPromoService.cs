namespace Tarvel.CrossPromo;

/// <summary>Hands out ads for the maker's other games.</summary>
public sealed class CrossPromoService
{
    public bool IsInitialized => false;

    /// <summary>Null when no ad is ready.</summary>
    public IAd? GetAd(AdUnit adUnit) => null;
}
