namespace Tarvel.CrossPromo;

/// <summary>Carries out what a click on an ad means. Targets are asked in priority order, highest first.</summary>
public interface IClickTarget
{
    int Priority { get; }

    void Initialize();

    void Deinitialize();

    /// <summary>Completes with true when the click was handled, false to leave it to the next target.</summary>
    Task<bool> ExecuteClick(AdUnit adUnit, DisplayedAdInfo info);
}
