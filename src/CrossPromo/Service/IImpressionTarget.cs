namespace Tarvel.CrossPromo;

/// <summary>Reports that an ad was displayed. Targets are asked in priority order, highest first.</summary>
public interface IImpressionTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    /// <summary>Completes with true when the impression was handled, false to leave it to the next target.</summary>
    Task<bool> ExecuteImpression(AdUnit adUnit, DisplayedAdInfo info);
}
