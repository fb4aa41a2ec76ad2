namespace Tarvel.CrossPromo;

/// <summary>Keeps one ad queue per placement of a unit and hands out a new ad object for each show.</summary>
public interface IAdUnitController
{
    /// <summary>False until the unit's first delivery of ads.</summary>
    bool IsAvailable { get; }

    void Initialize();

    void Deinitialize();

    /// <summary>A new ad for every call, or null when no ad is ready.</summary>
    IAd? GetAdForPlacement(string placement);

    /// <summary>Replaces every queue of the unit with the delivered ads.</summary>
    void SetWaterfallsData(List<WaterfallEntry> entries);

    bool IsAdAvailableForPlacement(string placement);

    /// <summary>Moves the placement's queue on to its next ad, after an impression.</summary>
    void AdvanceQueue(string placement);
}
