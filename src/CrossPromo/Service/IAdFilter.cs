namespace Tarvel.CrossPromo;

/// <summary>Decides whether an ad may be shown at all.</summary>
public interface IAdFilter
{
    void Initialize();

    void Deinitialize();

    bool CanShowAd(AdFilterArgs args);
}
