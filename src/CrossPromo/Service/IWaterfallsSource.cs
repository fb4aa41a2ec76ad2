namespace Tarvel.CrossPromo;

/// <summary>Fetches the ads and hands each unit's list to that unit's controller.</summary>
public interface IWaterfallsSource
{
    void Initialize(Func<AdUnit, IAdUnitController?> getAdController);

    void Deinitialize();

    /// <summary>A store attribution signature for an install of the promoted application.</summary>
    Task<IAdSignature> GetSkAdNetworkSignatureAsync(string promotedAppId, AdUnit adUnit, ushort fidelityType);
}
